/*
 * Holds the settings read from the title data as JSON, with starting values for what the data
 * leaves out. It also works out the rewards for a new level and gathers the numbered bet lists
 * into one array. The settings are public fields, which System.Text.Json passes over unless it is
 * told to include fields.
 */
using System.Text.Json.Serialization;

namespace Korvessa.Contracts;

/// <summary>The game-wide numbers and switches of the title data.</summary>
public sealed class GeneralGameData
{
    public bool ShowFacebookPanel;
    public bool ShowFacebookLoginOptionInPlayerSettings;
    public int GiftMultiplier;
    public int VideoWatchRewardMultiplier;
    public int WheelSpinCost;
    public int FirstTimeFacebookLoginRewardMultiplier;
    public int ChallengeResetTime;
    public int MysteryNewTagResetTime;
    public bool ShowSpecialOfferAutomatically;
    public string SlotSpinFunction = "onSpin";
    public int EmailRewardsEmailAskPanelDelay = 300;
    /// <summary>
    /// Diamonds are given at levels that divide evenly by this; 0 turns them off.
    /// </summary>
    public int LevelUp_DiamondRewardFrequency;
    public int LevelUp_DiamondRewardAmountPerLevel;
    /// <summary>
    /// True gives the same amount at each rewarded level; false multiplies the amount by the level.
    /// </summary>
    public bool LevelUp_FixDiamondReward;
    public int LevelUp_CoinRewardAmountPerLevel;
    /// <summary>
    /// Counted in default bets by LevelUpCoins: 3 with a default bet of 1,000 gives 3,000 coins.
    /// </summary>
    public int LevelUp_CoinRewardMultiplier;
    public int ComingSoonAmount;
    public StarterBonus_CloudObject StarterBonus = new();
    public float SlotSpinTime = 3.5f;
    public float SlotSpinTransparentLoadingDelayTime = 1.5f;
    public float StickyWildSlotSpinTime = 3.5f;
    public float StatsUpdateTime;
    public string PrivacyPolicyUrl = "";
    public ReferralSettings ReferralTitleData = new();
    public NotificationPriorities Notifications = new();
    public float Version_Inventory;
    public float Version_Quests;
    public float Version_Challenges;
    public float Version_Trophies;
    public float Version_CastleFixed;
    public float Version_CastleMovables;
    public string TermsAndConditionsUrl = "";

    /// <summary>The title data adds to these.</summary>
    [JsonObjectCreationHandling(JsonObjectCreationHandling.Populate)]
    public List<int> SpinsToReport = [1, 2, 3, 4, 5, 6, 7, 16, 25, 50, 75, 100, 200, 500, 1000, 2000, 5000, 10000, 15000, 20000];

    /// <summary>
    /// Stands apart from the numbered lists and is not among those that BetLadders returns.
    /// </summary>
    public List<long> BetAmounts = [];
    /// <summary>
    /// The number is the list's index in BetLadders, so a further list must be added there as well,
    /// in order.
    /// </summary>
    public List<long> BetAmounts_0 = [];
    public List<long> BetAmounts_1 = [];
    public List<long> BetAmounts_2 = [];
    public List<long> BetAmounts_3 = [];
    public List<long> BetAmounts_4 = [];
    public List<long> BetAmounts_5 = [];
    public List<long> BetAmounts_6 = [];
    public List<long> BetAmounts_7 = [];
    public List<long> BetAmounts_8 = [];

    /// <summary>The lists of bets above, lowest first.</summary>
    public List<long>[] BetLadders() =>
        [BetAmounts_0, BetAmounts_1, BetAmounts_2, BetAmounts_3, BetAmounts_4, BetAmounts_5, BetAmounts_6, BetAmounts_7, BetAmounts_8];
    public bool UnlinkFacebook;
    public float JackpotFetchDataRepeatRate;
    public string CurrentLobbyGameName = "";
    public float KZ_Valentine_ScratchThreshold;
    public int LuckyWheelAvailableLevel;
    public Dictionary<string, string> CountryPromoUrls = [];

    // The backend grants a level's reward without naming it, so both sides work it out here.
    public long LevelUpCoins(long defaultBet) => LevelUp_CoinRewardMultiplier * defaultBet;

    /// <summary>
    /// With a frequency of 5 and an amount of 2, level 10 gives 2 diamonds if the reward is fixed
    /// and 20 if not, and level 11 gives none. Testing the frequency for 0 first avoids a division
    /// by zero, and 1L makes the product a long, so that it can't overflow an int.
    /// </summary>
    public long LevelUpDiamonds(int level) => LevelUp_DiamondRewardFrequency != 0 && level % LevelUp_DiamondRewardFrequency == 0
        ? LevelUp_DiamondRewardAmountPerLevel * (LevelUp_FixDiamondReward ? 1L : level)
        : 0;

    /// <summary>
    /// Like the other nested settings, it is created with its owner, so title data that leaves it
    /// out gives zeros and not a null.
    /// </summary>
    public sealed class StarterBonus_CloudObject
    {
        public long CoinAmount;
        public long DiamondAmount;
    }

    public sealed class ReferralSettings
    {
        public long ReferReward;
        public int MaxReferReward;
    }

    public sealed class NotificationPriorities
    {
        public int Priority_Local;
        public int Priority_Nudge;
    }
}
