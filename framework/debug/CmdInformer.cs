namespace Korvane.Core.GameDebug;

/// <summary>Holds the configs of all debug commands.</summary>
public sealed class CmdInformer : Component
{
    public List<CmdConfig> Configs { get; private set; } = [];

    public CmdConfig? GetConfig(string codeName) => Configs.Find(config => config.CodeName == codeName);

    protected override void OnCreated() => Configs = CmdSetting.GetLoadResources();
}
