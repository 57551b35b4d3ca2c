namespace Golemfall.Engine.Tests.Storage;

public sealed class FolderSyncTests : StorageTest
{
    // Whether the entries reach the platter no test can see; that the flush really runs, it can.
    [UnixTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void FlushReportsWhetherTheFolderWasFlushed(bool exists)
    {
        string folder = exists ? Folder : InFolder("missing");

        bool flushed = FolderSync.Flush(folder, out int error);

        Assert.Equal(exists, flushed);
        Assert.Equal(exists, error == 0);
    }
}
