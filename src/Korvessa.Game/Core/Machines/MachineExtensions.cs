namespace Korvessa.Core.Machines;

/// <summary>What the client knows about a machine beyond its record.</summary>
public static class MachineExtensions
{
    extension(Machine machine)
    {
        /// <summary>The machine's art, or null when this client has none.</summary>
        public MachineData_SO? data => Manager.instance.GetMachineSO(machine.Id);

        public int FreeSpinsLeft
        {
            get => Preferences.Current.GetInt("FreeSpins_" + machine.Id);
            set => Preferences.Current.Set("FreeSpins_" + machine.Id, value);
        }

        public bool IsUnlocked() => CreditManager.instance.GetLevel() >= machine.UnlocksAt;

        public bool IsSpecialEligible() =>
            machine.FeatureId == GameConstants.FeatureId.IsSpecial && DateText.Read(machine.Special_ExpiryDate) > Clock.UtcNow;

        public bool IsTagEligible() => DateText.Read(machine.FeatureStartTime) < Clock.UtcNow && Clock.UtcNow < DateText.Read(machine.FeatureEndTime);

        /// <summary>Art is painted when it is first shown, so all there is to do is to report art that is missing.</summary>
        public void LoadMachineImages()
        {
            Logger.Log("Loading Images for machine : " + machine.Id, LogColor.White, GameLogCategory.MainMenu);
            if (machine.data == null)
                Logger.Error("Data is null");
        }
    }
}
