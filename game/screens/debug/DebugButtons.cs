/*
 * Carries out the debug panel's controls. The level controls change Player's level and then hand
 * over to Relaunch, which loads the theme and rebuilds the board through UIEvents. The input and
 * solving controls send commands through CmdEvent, while a change of block type restarts the whole
 * application. OnStarted fills the label and asks for the swipe value, and IsDebugOpened is true
 * from then until the component is destroyed.
 */
using System.Globalization;
using Korvane.Core.GameDebug;
using Tools;

namespace UI.GameUIAdditional;

/// <summary>What the controls of the debug panel do.</summary>
public sealed class DebugButtons : Component
{
    /// <summary>The launch flags "new task" and "clear task".</summary>
    const int FreshTaskFlags = 0x1000_0000 | 0x8000;

    public static bool IsDebugOpened { get; private set; }

    public required Label _backgroundButtonText { get; init; }
    public required TextField _inputField { get; init; }
    public required Slider sliderSensorSwipe { get; init; }
    public required Label sliderTextSensorSwipe { get; init; }

    static BackgroundCollection Backgrounds => Preloader.GameCollections.LevelsCollection.BackgroundCollection;

    public void UpdateBackgroundText() =>
        _backgroundButtonText.Text = "Backs " + (Settings.BackgroundsActive ? "Enabled" : "Disabled");

    public void NextLevel()
    {
        Player.IncrementLevel();
        // The colour step is passed as a delegate, so that it runs only after the theme has
        // loaded. Relaunch is not awaited, so its failure would go unseen without LogFailure.
        Relaunch(Backgrounds.IncrementColorToPaintPictureBackgroundIndex).LogFailure();
    }

    public void PreviousLevel()
    {
        Player.DecrementLevel();
        Relaunch(Backgrounds.DecrementColorToPaintPictureBackgroundIndex).LogFailure();
    }

    /// <summary>Jumps to the typed level, which counts from 1.</summary>
    public void SetLevel()
    {
        // Text that is no whole number, 0 and negative numbers leave the level unchanged.
        if (!int.TryParse(_inputField.Text, CultureInfo.InvariantCulture, out var number) || number <= 0)
            return;

        // Player counts from 0, so typing 5 stores 4. A jump passes no colour step, and Relaunch
        // then skips that call.
        Player.SetLevel(number - 1);
        Relaunch(stepColor: null).LogFailure();
    }

    public void CompleteLevel() => CmdEvent.CmdExecuteDebug(TypeDebugCommands.FinishLevel, "");

    public void SwitchControl(int control) => CmdEvent.CmdExecuteDebug(TypeDebugCommands.ChangeController, "", [control]);

    public void SensorTouchValueChanged(float value)
    {
        sliderTextSensorSwipe.Text = value.ToString(CultureInfo.InvariantCulture);
        CmdEvent.CmdExecuteDebug(TypeDebugCommands.ControllerSwipe, "", [value]);
    }

    public void SwitchBackgroundState()
    {
        Settings.SwitchBackgroundState();
        // Called after the switch, so that the label shows the new state.
        UpdateBackgroundText();
    }

    public void SetGameState(BlockType state)
    {
        Settings.SetBlockType(state);
        Restart();
    }

    /// <summary>Starts the application anew and ends this run.</summary>
    public void Restart()
    {
        using var player = App.Device.Class(IDeviceObject.PlayerClass);
        var activity = player.Get<IDeviceObject>("currentActivity");
        var packages = activity.Call<IDeviceObject>("getPackageManager");
        var intent = packages.Call<IDeviceObject>("getLaunchIntentForPackage", App.Identifier);
        intent.Call("setFlags", FreshTaskFlags);
        activity.Call("startActivity", intent);
        activity.Call("finish");

        using var process = App.Device.Class("android.os.Process");
        // Killing the process has to come last, since nothing after it runs; the new start has
        // been requested by then.
        process.Call("killProcess", process.Call<int>("myPid"));
    }

    protected override void OnStarted()
    {
        IsDebugOpened = true;
        UpdateBackgroundText();
        // The receiver is registered before the next command asks for the value, so that the
        // answer finds it.
        new CmdEvent().CmdInitDebug(TypeDebugCommands.GetSensorSwipe, values => sliderSensorSwipe.Value = (float)values[0]);
        CmdEvent.CmdExecuteDebug(TypeDebugCommands.OnSendCallGetSensorSwipe, "");
    }

    protected override void OnDestroyed() => IsDebugOpened = false;

    // The level is saved by now, so the board must follow it even if the panel is closed while the theme loads.
    static async Task Relaunch(Action? stepColor)
    {
        await Backgrounds.SwitchLevel();
        stepColor?.Invoke();
        // The board is cleared before it is built again, and both wait for the theme loaded above.
        UIEvents.InvokeMenuOpened();
        UIEvents.InvokePlayButtonPressed();
        UIEvents.InvokeResetBackground();
        UIEvents.InvokeUpdateLevelText();
    }
}
