/*
 * Checks the wording of the errors given when a data folder cannot be made or written. The first
 * theory builds a dead link, a plain file and a link to that file in a temporary folder, then asks
 * Folders.Make for paths that run into them. The second goes through a whole HeadlessHost, with
 * paths under /proc. Both do nothing on systems other than Linux, where they pass without
 * checking.
 */
namespace Fogline.Tests;

public sealed class FolderTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    // The system names only the whole path it could not make; the line names what stands in its way, and advises making a
    // folder only where a link leads to nothing.
    [Theory]
    [InlineData("{gone}/x", "cannot be made: {gone} is a link to /nowhere/at/all, where there is no folder: make that "
        + "folder, or remove the link.")]
    [InlineData("{gone}/x/y", "cannot be made: {gone} is a link to /nowhere/at/all, where there is no folder: make that "
        + "folder, or remove the link.")]
    [InlineData("{file}/x", "cannot be made: {file} is a file, not a folder: move it away, or name another folder.")]
    [InlineData("{file}/x/y", "cannot be made: {file} is a file, not a folder: move it away, or name another folder.")]
    [InlineData("{toFile}", "is a link to {file}, which is a file, not a folder: remove the link, or name another folder.")]
    [InlineData("{toFile}/x", "cannot be made: {toFile} is a link to {file}, which is a file, not a folder: remove the "
        + "link, or name another folder.")]
    [InlineData("{gone}", "is a link to /nowhere/at/all, where there is no folder: make that folder, or remove the link.")]
    public void AFolderThatCannotBeMadeNamesWhatStandsInItsWay(string asked, string says)
    {
        if (!OperatingSystem.IsLinux()) return;
        string gone = Path.Combine(folder.Path, "gone"), file = Path.Combine(folder.Path, "notes.txt");
        string toFile = Path.Combine(folder.Path, "to-notes");
        // A link can be made to a target that does not exist, which is what this case needs.
        File.CreateSymbolicLink(gone, "/nowhere/at/all");
        File.WriteAllText(file, "kept");
        File.CreateSymbolicLink(toFile, file);
        // The cases are constants and cannot know the temporary path, so they carry marks that are
        // filled in here, in the question and the expected answer alike.
        string Filled(string text) => text.Replace("{gone}", gone).Replace("{file}", file).Replace("{toFile}", toFile);

        string told = Assert.Throws<DataFolderException>(() => Folders.Make(Filled(asked), "The data folder")).Message;
        Assert.Equal($"The data folder {Filled(asked)} {Filled(says)}", told);
        Assert.Equal("kept", File.ReadAllText(file));
        // The three entries are those made above, so a refused call has left no half-made folder
        // behind.
        Assert.Equal(3, Directory.EnumerateFileSystemEntries(folder.Path).Count());
    }

    // A file system of the kernel's takes no folder or file of ours, and says only that the name is not found.
    [Theory]
    [InlineData("/proc/x", "cannot be made")]
    [InlineData("/proc/x/y", "cannot be made")]
    [InlineData("/proc", "cannot be written")]
    public void AFolderWhereTheSystemMakesNothingIsToldInOurWords(string asked, string says)
    {
        if (!OperatingSystem.IsLinux()) return;
        // The constructor itself throws, so there is no host to dispose of.
        string told = Assert.Throws<DataFolderException>(() => new HeadlessHost(new() { DataFolder = asked })).Message;
        Assert.StartsWith($"The data folder {asked} {says}: ", told);
        Assert.DoesNotContain("Could not find", told);
        Assert.False(File.Exists("/proc/lock"));
    }
}
