/*
 * Checks where the device key is kept and what a launch does when it is damaged, deleted or found
 * in clear text. MakesItsOwnIdentity is set before the launch, so that the game creates or finds
 * the identity itself. The player id then tells whether the account survived.
 */
namespace Korvessa.Tests.Core.Startup;

public class DeviceIdentityTests
{
    [Fact]
    public void The_key_is_nowhere_in_the_clear_is_never_replaced_when_unreadable_and_when_gone_gives_a_new_guest()
    {
        using var player = World.New().NewDevice();
        player.MakesItsOwnIdentity = true;
        var (id, key) = (player.Launch().WaitFor("ACCEPT").PlayerId, player.Platform.Device.Key);
        Secrets.AssertNowhere(player.Quit(), key);

        var path = Path.Combine(player.Folder, "Credentials", "device-key");
        var whole = File.ReadAllBytes(path);
        // One byte short makes the key unreadable. The launch must stop with an error and leave
        // the file alone, since restoring the full bytes has to bring back the same account.
        File.WriteAllBytes(path, whole[..^1]);
        player.Launch().WaitFor("Error DB003: The key to your account can't be read").Quit();
        Assert.Equal(whole[..^1], File.ReadAllBytes(path));

        File.WriteAllBytes(path, whole);
        Assert.Equal(id, player.Launch().WaitFor("ACCEPT").PlayerId);

        File.Delete(path);
        Assert.NotEqual(id, player.Restart().WaitFor("ACCEPT").PlayerId);
    }

    [Fact]
    public void A_key_left_in_the_clear_by_an_earlier_build_is_taken_in_and_keeps_its_account()
    {
        using var player = World.New().NewDevice().WithAccount();
        var (id, folder) = (player.PlayerId, Directory.CreateDirectory(player.Folder).FullName);
        // These files lie in the player's folder itself, not under Credentials.
        File.WriteAllText(Path.Combine(folder, "device-id"), player.DeviceId);
        File.WriteAllText(Path.Combine(folder, "device-key"), player.DeviceKey);
        player.MakesItsOwnIdentity = true;

        Assert.Equal(id, player.Launch("NewUser").LogIn().PlayerId);
        Secrets.AssertNowhere(player.Quit(), player.DeviceKey);
    }
}
