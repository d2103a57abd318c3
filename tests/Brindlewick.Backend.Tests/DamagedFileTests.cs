namespace Brindlewick.Backend.Tests;

public sealed class DamagedFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("damaged").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// A database that stopped in the middle of a write keeps part of it in the files beside it: they go with it, and none is
    /// left to be taken for part of the database made in its place.
    /// </summary>
    [Fact]
    public void A_database_is_set_aside_with_the_files_beside_it()
    {
        string path = Path.Combine(folder, "server.db");
        string[] sides = ["", "-journal", "-wal", "-shm"];
        foreach (var side in sides)
            File.WriteAllText(path + side, $"damaged{side}");

        string aside = DamagedFile.SetAside(path);

        Assert.All(sides, side => Assert.Equal($"damaged{side}", File.ReadAllText(aside + side)));
        Assert.Equal(sides.Select(side => aside + side).Order(), Directory.GetFiles(folder).Order());
    }
}
