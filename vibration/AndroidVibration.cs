/*
 * Settles on one of two ways to vibrate when the class is first used: prepared VibrationEffect
 * objects from API level 26 on, plain durations and patterns below it. The static constructor
 * finds the vibrator and fills three delegates, which Selection, Impact and Notification then
 * call. If a step throws, _isInited stays false and Vibrate does nothing. CreateOneShot and
 * CreateWaveform choose anew on each call, by whether the phone can control amplitude.
 */
namespace Tremlet;

/// <summary>Drives the phone's vibration service over the engine's bridge. Every feedback is prepared once, at first use.</summary>
public static class AndroidVibration
{
    const int FirstLevelWithEffects = 26;
    const int NoRepeat = -1;

    /// <summary>
    /// Keyed by the enum's number. Field initialisers run before the static constructor's body, so
    /// both dictionaries exist when UseEffects fills them.
    /// </summary>
    static readonly Dictionary<int, IDeviceObject> impactVibrationEffects = [];
    static readonly Dictionary<int, IDeviceObject> notificationVibrationEffects = [];
    static readonly bool _isInited;

    static Action? _selectionVibro;
    static Action<ImpactFeedback>? _impactVibro;
    static Action<NotificationFeedback>? _notificationVibro;
    static IDeviceObject? playerClass;
    static IDeviceObject? currentActivity;
    static IDeviceObject? vibrator;
    static IDeviceObject? _vibrationEffectClass;
    static IDeviceObject? selectionEffect;

    static AndroidVibration()
    {
        try
        {
            FindVibrator();
            if (sdkVersion >= FirstLevelWithEffects)
                UseEffects();
            else
                UsePlainVibrations();
            // Comes last, so it is true only once the vibrator lookup and all the preparation went
            // through; Vibrate and IsSupport rely on that.
            _isInited = true;
        }
        catch (Exception error)
        {
            // Whatever the phone throws, the game is as good without haptics.
            Log.Warning($"Vibration is not available: {error.Message}");
        }
    }

    public static bool IsSupport => _isInited && hasVibrator;
    public static bool IsSupportIntensityLevel => IsSupport && hasAmplituideControl;
    public static bool isAndroid => true;
    public static bool hasVibrator => Ask("hasVibrator");
    /// <summary>
    /// The version is checked first because Android's hasAmplitudeControl only exists from level
    /// 26.
    /// </summary>
    public static bool hasAmplituideControl => sdkVersion >= FirstLevelWithEffects && Ask("hasAmplitudeControl");

    public static int sdkVersion
    {
        get
        {
            using var version = App.Device.Class("android.os.Build$VERSION");
            return version.Get<int>("SDK_INT");
        }
    }

    public static void Selection() => _selectionVibro?.Invoke();

    public static void Impact(ImpactFeedback feedback) => _impactVibro?.Invoke(feedback);

    public static void Notification(NotificationFeedback feedback) => _notificationVibro?.Invoke(feedback);

    public static void CreateOneShot(long milliseconds, int amplitude)
    {
        // Without amplitude control only the duration is kept and the amplitude is dropped.
        if (_isInited && hasAmplituideControl)
            CreateVibrationEffect("createOneShot", [milliseconds, amplitude]);
        else
            OldVibrate(milliseconds);
    }

    public static void CreateWaveform(long[] timings, int[] amplitudes, int repeat)
    {
        // The fallback drops the amplitudes and hands over the timings as a pattern, which Android
        // reads as pause, buzz, pause, buzz.
        if (_isInited && hasAmplituideControl)
            CreateVibrationEffect("createWaveform", [timings, amplitudes, repeat]);
        else
            OldVibrate(timings, repeat);
    }

    /// <summary>Vibrates what the named function of the phone's effect class makes of the arguments.</summary>
    public static void CreateVibrationEffect(string function, object[] args)
    {
        // This effect serves one call and is released after it; the prepared ones stay alive in
        // their field and dictionaries.
        using var effect = MakeEffect(function, args);
        Vibrate(effect);
    }

    public static void OldVibrate(long milliseconds) => Vibrate(milliseconds);

    public static void OldVibrate(long[] pattern, int repeat) => Vibrate(pattern, repeat);

    public static void CreateOldVibration(ImpactFeedback feedback) => VibratePlainly(Feedback.Of(feedback));

    public static void CreateOldVibration(NotificationFeedback feedback) => VibratePlainly(Feedback.Of(feedback));

    static void FindVibrator()
    {
        playerClass = App.Device.Class(IDeviceObject.PlayerClass);
        currentActivity = playerClass.Get<IDeviceObject>("currentActivity");
        vibrator = currentActivity.Call<IDeviceObject>("getSystemService", "vibrator");
    }

    static void UsePlainVibrations()
    {
        _selectionVibro = () => VibratePlainly(Feedback.Selection);
        // The delegate's type picks the overload: ImpactFeedback here, NotificationFeedback on the
        // next line.
        _impactVibro = CreateOldVibration;
        _notificationVibro = CreateOldVibration;
    }

    static void UseEffects()
    {
        // Effects are made before the delegates are set: if one fails, all three delegates stay
        // null and the feedback methods do nothing.
        selectionEffect = MakeEffect(Feedback.Selection);
        foreach (var (kind, feedback) in Feedback.Impacts)
            impactVibrationEffects[(int)kind] = MakeEffect(feedback);
        foreach (var (kind, feedback) in Feedback.Notifications)
            notificationVibrationEffects[(int)kind] = MakeEffect(feedback);

        _selectionVibro = () => Vibrate(selectionEffect);
        _impactVibro = kind => Vibrate(Prepared(impactVibrationEffects, kind));
        _notificationVibro = kind => Vibrate(Prepared(notificationVibrationEffects, kind));
    }

    /// <summary>
    /// A kind that was not prepared throws here, so no null effect reaches the phone.
    /// </summary>
    static IDeviceObject Prepared(Dictionary<int, IDeviceObject> effects, Enum kind) =>
        effects.GetValueOrDefault(Convert.ToInt32(kind)) ?? throw Feedback.OutOfRange(kind);

    /// <summary>
    /// One timing with one amplitude becomes a one-shot; any other shape becomes a waveform played
    /// once.
    /// </summary>
    static IDeviceObject MakeEffect(Feedback feedback) => feedback is { Timings: [var duration], Amplitudes: [var amplitude] }
        ? MakeEffect("createOneShot", [duration, amplitude])
        : MakeEffect("createWaveform", [feedback.Timings, feedback.Amplitudes, NoRepeat]);

    static IDeviceObject MakeEffect(string function, object[] args) =>
        (_vibrationEffectClass ??= App.Device.Class("android.os.VibrationEffect")).Call<IDeviceObject>(function, args);

    static void VibratePlainly(Feedback feedback)
    {
        // A plain [40] buzzes for 40 ms, while [0, 40, 60, 40] waits 0, buzzes 40, rests 60 and
        // buzzes 40.
        if (feedback.Plain is [var duration])
            OldVibrate(duration);
        else
            OldVibrate(feedback.Plain, NoRepeat);
    }

    static void Vibrate(params object[] arguments)
    {
        if (_isInited)
            vibrator?.Call("vibrate", arguments);
    }

    /// <summary>
    /// With no vibrator object the answer is false, so the support properties need no null check.
    /// </summary>
    static bool Ask(string question) => vibrator?.Call<bool>(question) ?? false;
}
