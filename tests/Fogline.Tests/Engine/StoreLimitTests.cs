using System.Text;

namespace Fogline.Tests;

/// <summary>A text one character longer than a store holds. It takes a third of a gigabyte, so it is made once.</summary>
public sealed class TooLongText
{
    public string Value { get; } = new('x', Store.LongestText + 1);
}

public sealed class StoreLimitTests(TooLongText tooLong) : IClassFixture<TooLongText>, IDisposable
{
    private static readonly Dictionary<string, Action<Store, string>> Setters = new()
    {
        ["text"] = (store, text) => store.Set("name", text),
        ["key of a text"] = (store, text) => store.Set(text, "cat"),
        ["key of an int"] = (store, text) => store.Set(text, 1),
        ["key of a float"] = (store, text) => store.Set(text, 1f),
        ["key of a bool"] = (store, text) => store.Set(text, true),
    };

    private readonly TemporaryFolder folder = new();

    private string SaveFile => Path.Combine(folder.Path, "save.json");

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("text")]
    [InlineData("key of a text")]
    [InlineData("key of an int")]
    [InlineData("key of a float")]
    [InlineData("key of a bool")]
    public void AKeyOrTextTooLongToSaveIsRefusedOnceAndTheOldValueKept(string what)
    {
        List<string> errors = [];
        using (HeadlessHost host = Open(errors))
        {
            Stores.Save.Set("name", "cat");
            host.Step();
            foreach (Store store in (Store[])[Stores.Save, Stores.Save, Stores.Prefs]) Setters[what](store, tooLong.Value);
            host.Step(2);
            Stores.FlushPrefs();
            Expect.Equal(("cat", 1, 0, false), (Stores.Save.GetText("name"), Stores.Save.Values.Count,
                Stores.Prefs.Values.Count, Stores.SaveIsFailing));
        }
        // Once for the save, however often it is asked, and once for the preferences.
        Assert.Equal(2, errors.Count);
        Assert.All(errors, line => Assert.True(line.Length < 200, line));
        using (Open()) Expect.Equal(("cat", false), (Stores.Save.GetText("name"), Stores.SaveWasDamaged));
    }

    // A save that an editor, or a fault, made with a value too long to be written again loads without it, and its file is
    // kept aside for the player rather than written over. What it holds besides reaches the disk, changed or not.
    [Theory]
    [InlineData(false, true)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void ASaveHoldingAValueTooLongToWriteIsSetAsideAndItsOtherValuesLoad(bool inTheKey, bool changed)
    {
        File.WriteAllText($"{SaveFile}.previous", """{ "int": { "stars": 1 }, "float": {}, "bool": {}, "text": {} }""");
        long length = WriteSave(inTheKey);

        List<string> errors = [];
        using (HeadlessHost host = Open(errors))
        {
            if (changed) Stores.Save.Set("stars", Stores.Save.GetInt("stars") + 1);
            host.Step();
            Expect.Equal((false, true, false), (Stores.SaveIsFailing, Stores.SaveWasDamaged, Stores.SaveWasLost));
        }
        Assert.Contains("save.json", Assert.Single(errors));
        Assert.Equal(length, new FileInfo($"{SaveFile}.damaged-1").Length);
        using (Open(errors))
            Expect.Equal((changed ? 3 : 2, "cat", 2, false), (Stores.Save.GetInt("stars"), Stores.Save.GetText("name"),
                Stores.Save.Values.Count, Stores.SaveWasDamaged));
        Assert.Single(errors);
    }

    // A value that reached the store by another way than its setters, as a fault could bring one, costs the saves while
    // it is there, as a full disk does, and nothing more.
    [Fact]
    public void ASaveThatCannotBeWrittenFailsInOneLineAndTheGameGoesOn()
    {
        List<string> errors = [];
        using (HeadlessHost host = Open(errors))
        {
            Stores.Save.Set("stars", 1);
            host.Step();
            ((IDictionary<string, object>)Stores.Save.Values)["name"] = tooLong.Value;
            Stores.Save.Set("stars", 2);
            host.Seconds(12);
            Expect.Equal((true, 1), (Stores.SaveIsFailing, errors.Count));
            Assert.Contains("\"stars\": 1", File.ReadAllText(SaveFile));

            Stores.Save.Delete("name");
            host.Until(() => !Stores.SaveIsFailing, 6);
        }
        using (Open()) Expect.Equal((2, false), (Stores.Save.GetInt("stars"), Stores.SaveWasDamaged));
    }

    /// <summary>Writes a save whose key or text is one character too long, a piece at a time.</summary>
    /// <returns>The file's length.</returns>
    private long WriteSave(bool inTheKey)
    {
        using FileStream file = File.Create(SaveFile);
        file.Write(Encoding.UTF8.GetBytes("""{ "int": { "stars": 2""" + (inTheKey
            ? ", \""
            : """ }, "float": {}, "bool": {}, "text": { "name": "cat", "long": """ + "\"")));
        byte[] piece = new byte[1 << 20];
        Array.Fill(piece, (byte)'x');
        for (int left = Store.LongestText + 1; left > 0; left -= piece.Length) file.Write(piece, 0, Math.Min(left, piece.Length));
        file.Write(Encoding.UTF8.GetBytes(inTheKey
            ? "\": 1 }, \"float\": {}, \"bool\": {}, \"text\": { \"name\": \"cat\" } }"
            : "\" } }"));
        return file.Length;
    }

    private HeadlessHost Open(List<string>? errors = null) =>
        new(new() { DataFolder = folder.Path, ErrorLog = line => errors?.Add(line) });
}
