using System.Globalization;

namespace Korvessa.Core.Util;

public enum AdConditionComparator { greater, equals, lesser }

/// <summary>Something that must hold of a player for a banner to be shown, written like loc=1 or level&gt;20.</summary>
public sealed class BannerCondition
{
    public string cond_name;
    public long cond_value = -1;
    public AdConditionComparator comparator;

    public BannerCondition(string text)
    {
        comparator = text.Contains('>') ? AdConditionComparator.greater
            : text.Contains('<') ? AdConditionComparator.lesser
            : AdConditionComparator.equals;
        var pieces = text.Split('>', '<', '=');
        cond_name = pieces[0];
        IsReadable = long.TryParse(pieces.ElementAtOrDefault(1), CultureInfo.InvariantCulture, out var value);
        if (IsReadable)
            cond_value = value;
        else
            Logger.Error("Condtiong Formate Error: " + text);
    }

    /// <summary>Whether the text had an operator and a whole number after it.</summary>
    public bool IsReadable { get; }
}
