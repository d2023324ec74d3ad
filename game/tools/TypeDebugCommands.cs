namespace Tools;

/// <summary>The names of the game's commands on the debug console.</summary>
public static class TypeDebugCommands
{
    public const string ChangeController = nameof(ChangeController);
    public const string ControllerSwipe = nameof(ControllerSwipe);
    public const string FinishLevel = nameof(FinishLevel);
    public const string GetSensorSwipe = nameof(GetSensorSwipe);
    public const string OnSendCallGetSensorSwipe = nameof(OnSendCallGetSensorSwipe);
}
