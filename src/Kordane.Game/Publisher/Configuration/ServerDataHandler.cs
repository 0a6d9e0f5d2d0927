namespace Kordane.Game;

/// <summary>Fetches and holds the two configuration documents. Offline, there are none.</summary>
public sealed class ServerDataHandler : Component
{
    public static ServerDataHandler? Instance;

    public CommonData? CommonData;
    public BaseData? BaseData;
    public bool isInitilized;

    public IEnumerable<Wait> LoadServerData()
    {
        var facade = PluginManager.Instance!;
        var first = Stage.Platform.Web.Get(facade.CommonDataURL);
        yield return first.Finished();
        CommonData = Documents.Read<CommonData>(first) ?? CommonData;

        var second = Stage.Platform.Web.Get(facade.BaseDataURL);
        yield return second.Finished();
        BaseData = Documents.Read<BaseData>(second) ?? BaseData;

        yield return Wait.Frame;
        isInitilized = true;
        facade.OnServerDataLoaded();
    }

    protected override void OnCreated() => Instance = this;
}
