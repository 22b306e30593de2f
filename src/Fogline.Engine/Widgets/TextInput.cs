/*
 * Takes the pointer's focus on a click and, on each frame it holds it, edits Value from the keys
 * before copying it to the label with a blinking caret.
 */
namespace Fogline.Engine;

/// <summary>A line of text the player edits after clicking its hit box. Enter, or a click elsewhere, submits it.</summary>
public sealed class TextInput : PointerHandler
{
    private const float CaretPeriod = 1;

    public event Action<string>? Submitted;

    public required Label Label { get; init; }
    public string Value { get; set; } = "";
    public int MaxLength { get; init; } = 24;
    public bool HasFocus => World.Current.Pointer.Focus == this;

    public void Submit()
    {
        // Focus goes first, so that a handler which hands it back to this input is not undone.
        DropFocus();
        if (Submitted is not null) Guard(Value, Submitted);
    }

    protected internal override void OnClick() => World.Current.Pointer.Focus = this;

    protected override void OnDisable() => DropFocus();

    protected override void OnFrame()
    {
        if (HasFocus) Edit();
        // Focus is read again because Enter in Edit may have dropped it. At 3.2 seconds the caret
        // shows, at 3.7 a space.
        Label.Text = HasFocus ? Value + (Clock.Unscaled % CaretPeriod < CaretPeriod / 2 ? "|" : " ") : Value;
    }

    private void Edit()
    {
        foreach (char typed in Input.Typed)
            if (!char.IsControl(typed) && !char.IsSurrogate(typed) && Value.Length < MaxLength) Value += typed;
        if (Input.Pressed(Key.Backspace) && Value.Length > 0) Value = Value[..^1];
        if (Input.Pressed(Key.Enter)) Submit();
    }

    private void DropFocus()
    {
        // Focus that has moved to something else is left alone.
        if (HasFocus) World.Current.Pointer.Focus = null;
    }
}
