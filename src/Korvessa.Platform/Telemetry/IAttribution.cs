namespace Korvessa.Platform.Telemetry;

/// <summary>Tells where an install came from, and what came of it.</summary>
public interface IAttribution
{
    void Start(string developerKey, string appId, IAttributionListener? listener);

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);

    void Note(string tag, string text);
}

public interface IAttributionListener
{
    void onConversionDataSuccess(string conversionData);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string attributionData);

    void onAppOpenAttributionFailure(string error);
}
