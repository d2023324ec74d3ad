namespace Korvane.Core.GameDebug;

/// <summary>Where the debug console keeps its files.</summary>
public sealed class CmdSetting : DataAsset
{
    public const string CONST_DEBUG_SETTINGS = "DebugSetting";
    public const string CONST_NAME_PREFERENCES = "Korvane Debug";

    public static string PathSetting => "Assets/Debug/Data/";
    public static string PathEnumCommand => "Assets/Debug/Scripts/";
    public static string PathDebugConfigs => "Assets/Debug/Resources/" + PathDebugLoadConfigs;
    public static string PathDebugLoadConfigs => "DebugConfigs/";

    public static List<CmdConfig> GetLoadResources() => Resources.FindAll<CmdConfig>(PathDebugLoadConfigs);

    public static bool IsHave(string codeCommand) => GetLoadResources().Exists(config => config.CodeName == codeCommand);
}
