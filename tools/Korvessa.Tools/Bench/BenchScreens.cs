using Korvessa.Driver;
using Korvessa.Gameplay;

namespace Korvessa.Tools.Bench;

internal static class BenchScreens
{
    public static readonly BenchScreen[] All =
    [
        new("kit gallery", world => world.Install("KitGallery").LogIn()),
        new("spinning machine", world => world.JoinAtMachine(level: 20).ForceAlways(Luck.Loss)) { HasBudget = true, KeepBusy = KeepSpinning },
        new("winning machine", world => world.JoinAtMachine(level: 20).Force(Luck.Win).SpinToRest()) { HasBudget = true },
    ];

    // Without auto-spin's rests, so that nearly every frame has all five reels moving.
    private static void KeepSpinning(DrivenPlayer player) => player.Inside(() => GameplayScript.instance.CheckAndStartSpinning());
}
