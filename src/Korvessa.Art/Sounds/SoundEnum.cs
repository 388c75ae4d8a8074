/*
 * Gives each shared sound the key under which Sounds.All holds its clip. Sounds also turns the
 * member's name into the clip's name, so renaming a member renames its clip, and a new member
 * needs a row there.
 */
namespace Korvessa.Art;

public enum SoundEnum
{
    Click, ShowPopUp, HidePopUp, ShowWheel, ShowSpecialOfferBanner, PiggyBankClick, CollectButton, Fireworks, CoinsSound, DiamondSound,
    ScreenTransitions, WheelYouWin, ReelStopSound, SlotSpinStartSound, AfterSlotSpinningSound, AfterSlotWinSound, break_piggy_bank, ScrollSound,
    Max_bet, HoldingForAuto, MiniGame_StartSound, LineHighlightSound, SpinWheel_StartMoving, AutoSpin_StopButton, LockedTheme, FreeSpinStart,
    AttackButtonSound, StealButtonSound, XPStarSound, MinorWin, MajorWin, GrandWin, MiniWin, NewLevelUnlocked, DramaticSound, ReelSpinSound,
    Spin_Wheel, Spin_Wheel_Stop, Spin_Wheel_Win, Tick_Sound, StickyWildLoop, StickyWildEnd,
}
