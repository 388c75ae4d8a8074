/*
 * Checks the time windows behind a machine's tag and special offer, the copying of a machine
 * record, and which Manager stays in charge when a second one is added. The window and manager
 * tests run inside a started player, where the clock and the instances live, while the copy test
 * goes through the machines a backend lists for a player.
 */
using Korvessa.Backend.Gameplay;
using Korvessa.Contracts;
using Korvessa.Core.Machines;

namespace Korvessa.Tests.Core;

public sealed class MachineRecordTests
{
    [Fact]
    public void A_tag_shows_only_strictly_inside_its_window_and_a_special_only_before_a_readable_expiry()
    {
        using var player = Shell.Start();

        // Dates as text are no finer than a microsecond.
        player.World.Clock.Advance(TimeSpan.FromTicks(10 - player.World.Clock.GetUtcNow().Ticks % 10));
        // With the clock on a whole microsecond (10 ticks, so a count ending in 7 moves on by 3)
        // the present moment survives being written as text, and the cases at the very edge of a
        // window are exact.
        var (tags, specials) = player.Inside(() =>
        {
            var (before, now, after) = (DateText.From(Clock.UtcNow.AddHours(-1)), DateText.From(Clock.UtcNow), DateText.From(Clock.UtcNow.AddHours(1)));
            (string Start, string End)[] windows = [(before, after), (now, after), (before, now), ("", after), (before, "soon")];
            (string Tag, string Expiry)[] offers = [("IsSpecial", after), ("IsSpecial", before), ("IsSpecial", ""), ("IsHot", after)];
            return (windows.Select(window => new Machine { FeatureStartTime = window.Start, FeatureEndTime = window.End }.IsTagEligible()).ToArray(),
                offers.Select(offer => new Machine { FeatureId = offer.Tag, Special_ExpiryDate = offer.Expiry }.IsSpecialEligible()).ToArray());
        });

        // Only the first window has the present strictly inside. Starting now, ending now, an
        // empty start and an unreadable end all count as outside.
        Assert.Equal([true, false, false, false, false], tags);
        // The last offer has a good expiry but another tag, so it is no special either.
        Assert.Equal([true, false, false, false], specials);
    }

    [Fact]
    public void A_copied_machine_has_all_of_the_catalogue_but_the_shape_of_its_tile()
    {
        using var host = new TestBackend();
        foreach (var machine in host.Join().OnBackend(MachineList.For))
        {
            var copy = new Machine();
            copy.Copy(machine);

            Assert.False(copy.IsLongIcon);
            // Evening out the one field that Copy leaves alone lets the JSON comparison cover the
            // rest, including fields added later.
            copy.IsLongIcon = machine.IsLongIcon;
            Assert.Equal(Json.Write(machine), Json.Write(copy));
        }
    }

    [Fact]
    public void A_second_manager_leaves_the_first_in_charge()
    {
        using var player = Shell.Start();

        player.Inside(() => { Manager.instance.currentMachine = new() { Id = "T3" }; });
        // The short wait lets the second manager start up, which is when it could take over the
        // instance.
        player.Inside(() => { Manager.instance.Node.Add(new Node().With(new Manager())); }).Wait(0.1);

        Assert.Equal("T3", player.Inside(() => Manager.instance.currentMachine?.Id));
    }
}
