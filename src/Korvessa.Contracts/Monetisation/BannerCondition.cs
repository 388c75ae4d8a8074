namespace Korvessa.Contracts;

public enum AdConditionComparator { greater, equals, lesser }

/// <summary>Something that must hold of a player for an offer banner to be shown.</summary>
public sealed record BannerCondition
{
    public string cond_name = "";
    public long cond_value;
    public AdConditionComparator comparator;
}
