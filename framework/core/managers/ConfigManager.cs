namespace Korvane.Core;

/// <summary>The place in the start-up order for configuration.</summary>
public sealed class ConfigManager : BaseManager
{
    public override void Init()
    {
    }
}
