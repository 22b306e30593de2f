using System.Globalization;
using System.Reflection;

namespace Fogline.Game;

/// <summary>
/// One thing on a stage: its kind, its cell, and the fields of its components that this stage sets, as "speed=1.4".
/// </summary>
public sealed record Placement(string Kind, Vector2 Cell, string[] Settings, string File, int Line)
{
    /// <summary>Everything a stage file may place, by name.</summary>
    public static IReadOnlyDictionary<string, Template> Kinds { get; } =
        ((Template[])[.. StageObjects.All, .. MonsterTemplates.All, .. HazardTemplates.All, .. BossTemplates.All])
            .ToDictionary(template => template.Name);

    /// <exception cref="ContentException">There is no such kind.</exception>
    public Template Template => Kinds.GetValueOrDefault(Kind) ?? throw Fault($"there is no kind \"{Kind}\"");

    public static Placement Parse(DataNode line, int width, int height)
    {
        if (line.Words is not [var kind, var x, var y, .. var settings]) throw line.Fault("expected a kind, a column and a row");
        var cell = new Vector2(line.Number(x), line.Number(y));
        return new Rect(0, 0, width - 1, height - 1).Contains(cell)
            ? new Placement(kind, cell, settings, line.File, line.Line)
            : throw line.Fault("this lies outside the board");
    }

    /// <summary>Makes the thing in the middle of its cell, at the depth its template gives it.</summary>
    public SceneObject Create(SceneObject parent)
    {
        SceneObject thing = Template.Create(parent);
        thing.Position = Cells.Centre(Cell.X, Cell.Y, thing.Position.Z);
        foreach (string setting in Settings) Apply(thing, setting);
        return thing;
    }

    public ContentException Fault(string message) => new(File, Line, message);

    private void Apply(SceneObject thing, string setting)
    {
        if (setting.Split('=') is not [var name, var text]) throw Fault($"\"{setting}\" is no setting such as speed=1.4");
        foreach (Component component in thing.AllInChildren<Component>())
        {
            if (component.GetType().GetField(name, BindingFlags.Instance | BindingFlags.Public) is not { } field) continue;
            try
            {
                field.SetValue(component, field.FieldType.IsEnum
                    ? Enum.Parse(field.FieldType, text)
                    : Convert.ChangeType(text, field.FieldType, CultureInfo.InvariantCulture));
                return;
            }
            catch (Exception e) when (e is FormatException or ArgumentException or InvalidCastException or OverflowException)
            {
                throw Fault($"\"{text}\" is no value for {name}");
            }
        }
        throw Fault($"{Kind} has no setting \"{name}\"");
    }
}
