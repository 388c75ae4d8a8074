using System.Globalization;

namespace Korvessa.Core.Util;

public static class GameConstants
{
    /// <summary>Preference key of the advanced auto-spin switch.</summary>
    public const string AdvanceAutoToggleStatus = "AATS";

    /// <summary>Preference key of the chosen number of lines.</summary>
    public const string LineNumberAmount = "LNA";

    public const float DefaultPanelShowPopDuration = 0.5f;

    /// <summary>Stands in for a machine's date that does not parse.</summary>
    public const string DefaultLaunchDate = "2021-06-18T00:00:00Z";

    public static readonly CultureInfo NumberSpacingCulture = CultureInfo.InvariantCulture;

    /// <summary>The tags on a machine's tile.</summary>
    public static class FeatureId
    {
        public const string IsNew = "IsNew";
        public const string IsHot = "IsHot";
        public const string IsSuperHot = "IsSuperHot";
        public const string IsSpecial = "IsSpecial";
        public const string IsMystery = "IsMystery";
    }

    public static class MachineFeature
    {
        public const string IsMultiplier = "IsMultiplier";
        public const string IsStickyWilds = "IsStickyWilds";
    }
}
