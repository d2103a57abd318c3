/*
 * Checks how the device id in the data folder ties a player to an account when its file is damaged
 * or missing. The tests start the game with IdFromFolder set, stop it, spoil the file through
 * Damage and start again. A copy kept in the preferences restores the id; without that copy the
 * player sees a notice before a new account is made.
 */
using Brindlewick.Desktop;
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests;

/// <summary>The data folder names its account; damage to the file that says so does not hand the player a new one unannounced.</summary>
public sealed class DeviceIdTests : IDisposable
{
    readonly HeadlessGame game = new() { IdFromFolder = true };

    string IdFile => Path.Combine(game.Device.DataFolder, DeviceId.FileName);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("lost")]
    [InlineData("emptied")]
    [InlineData("cut")]
    [InlineData("random bytes")]
    [InlineData("a folder")]
    public void A_damaged_device_id_comes_back_from_its_copy_with_the_account(string damage)
    {
        game.Start().SkipTutorial().RunToFirstScene();
        var (account, id) = (GameCore.db.remote.UserID, game.Device.Id);
        game.Stop();

        Damage(damage);
        game.Start().RunToFirstScene();

        // The file itself is read, not just the running game's id, so the start must also have
        // written the id back in place of the damage.
        Assert.Equal((account, id), (GameCore.db.remote.UserID, File.ReadAllText(IdFile)));
        Assert.DoesNotContain(Scenes.FindAll<Label>(), label => label.Text == UtilsManager.locales["ID_LOADER_NEW_ACCOUNT"]);
    }

    [Fact]
    public void A_player_who_loses_the_id_and_its_copy_is_told_before_the_new_account_comes()
    {
        game.Start().SkipTutorial().RunToFirstScene();
        string? account = GameCore.db.remote.UserID;
        // The copy is removed while the first game still runs, and the file after it has stopped;
        // the next start then finds neither.
        Platform.Preferences.Remove(DeviceId.CopyKey);
        game.Stop();

        Damage("lost");
        game.Start();

        Assert.Contains(Scenes.FindAll<Label>(), label => label.Text == UtilsManager.locales["ID_LOADER_NEW_ACCOUNT"]);
        // The notice has to stand before the login, so this is checked right after Start and
        // before the run that brings the new account.
        Assert.False(GameCore.db.remote.LoggedIn);
        game.RunToLogin();
        Assert.NotEqual(account, GameCore.db.remote.UserID);
    }

    [Fact]
    public void A_new_folder_gets_its_id_without_a_word()
    {
        game.Start();

        Assert.Equal(game.Device.Id, File.ReadAllText(IdFile));
        Assert.DoesNotContain(Scenes.FindAll<Label>(), label => label.Text == UtilsManager.locales["ID_LOADER_NEW_ACCOUNT"]);
    }

    /// <summary>
    /// Reads the id before deleting the file, since the "cut" case writes its first 11 characters
    /// back. "lost" has no case of its own: the deletion is all it needs.
    /// </summary>
    void Damage(string damage)
    {
        string id = File.ReadAllText(IdFile);
        File.Delete(IdFile);
        switch (damage)
        {
            case "emptied":
                File.WriteAllText(IdFile, "");
                break;
            case "cut":
                File.WriteAllText(IdFile, id[..11]);
                break;
            case "random bytes":
                // The formula gives the same bytes on every run. The cast keeps the low eight
                // bits: i = 6 gives 227, while i = 7 gives 264 and is stored as 8.
                File.WriteAllBytes(IdFile, [.. Enumerable.Range(0, 32).Select(i => (byte)(i * 37 + 5))]);
                break;
            case "a folder":
                // A folder under the file's name makes reading and writing at that path fail,
                // unlike a file that is merely absent.
                Directory.CreateDirectory(IdFile);
                break;
        }
    }
}
