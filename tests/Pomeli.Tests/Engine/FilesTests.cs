namespace Pomeli.Tests;

public class FilesTests
{
    [Fact]
    public void A_replaced_file_is_flushed_with_its_folder_and_a_folder_that_refuses_is_reported_once_without_losing_the_file()
    {
        using var run = new EngineRun();
        var path = Path.Combine(run.Host.DataFolder, "saves", "save.sav");
        Files.Replace(path, "old");
        Files.Replace(path, "new");
        Assert.Equal(["new"], Directory.GetFiles(Path.GetDirectoryName(path)!).Select(File.ReadAllText));
        Assert.Empty(run.Host.LogLines);

        // A folder that is gone by the time it is flushed is one that the system will not flush.
        var gone = Path.Combine(run.Host.DataFolder, "gone");
        Files.FlushFolder(gone);
        Files.FlushFolder(gone);
        Assert.Contains(gone, Assert.Single(run.Host.LogLines));
    }
}
