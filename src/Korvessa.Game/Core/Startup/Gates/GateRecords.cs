namespace Korvessa.StartUp.RemoteConfig;

public sealed class RevisionData_Model
{
    public List<RevisionData> RevisionData = [];
}

public sealed class RevisionData
{
    public CloudScriptRevisionOption PlayfabCloudScriptRevision;
    public string ClientVersion = "";

    /// <summary>Counts only with <see cref="CloudScriptRevisionOption.Specific"/>.</summary>
    public int Revision;
}

public sealed class ReporterData_Model
{
    public List<ReporterData> ReporterData = [];
}

public sealed class ReporterData
{
    public string ClientVersion = "";
    public bool UseReporter;

    /// <summary>The players who keep the log viewer even when it is off.</summary>
    public string[] PlayfabIds = [];
}
