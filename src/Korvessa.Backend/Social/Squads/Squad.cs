namespace Korvessa.Backend.Social;

/// <summary>Whose squad a player is in, who is in theirs, and what each of those has earned them.</summary>
public sealed class Squad
{
    public string LeaderId = "";
    public List<Member> Members = [];

    /// <summary>How many of the members the leader has been paid the invitation's reward for.</summary>
    public int Rewarded;

    public DateTime NextPayout = DateTime.UnixEpoch;
    public DateTime? FirstLook;

    public Member? Find(string id) => Members.Find(member => member.Id == id);

    public sealed class Member
    {
        public string Id = "";
        public long Share;
        public Dictionary<string, long> GrandChildShares = [];
        public DateTime? LastCollect;
        public DateTime? LastNudged;

        /// <summary>Set for a house player only: up to when their play has been made up.</summary>
        public DateTime? SimulatedUntil;

        public long Owed() => Share + GrandChildShares.Values.Sum();

        public void AddFrom(string grandChildId, long coins) =>
            GrandChildShares[grandChildId] = checked(GrandChildShares.GetValueOrDefault(grandChildId) + coins);

        /// <summary>What more may be owed for this member before the leader collects it.</summary>
        public long Room(long most) => Math.Max(0, most - Owed());
    }
}
