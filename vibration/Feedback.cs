namespace Tremlet;

/// <summary>
/// One feedback in both its forms: timings with amplitudes, and plain timings for phones that know no amplitudes.
/// Timings are in milliseconds; a single one is a one-shot.
/// </summary>
sealed record Feedback(long[] Timings, int[] Amplitudes, long[] Plain)
{
    public static Feedback Selection { get; } = new([1], [1], Plain: [1]);

    public static Dictionary<ImpactFeedback, Feedback> Impacts { get; } = new()
    {
        [ImpactFeedback.Light] = new([20], [30], Plain: [20]),
        [ImpactFeedback.Medium] = new([50], [45], Plain: [70]),
        [ImpactFeedback.Heavy] = new([80], [60], Plain: [120]),
        [ImpactFeedback.Soft] = new([20], [20], Plain: [20]),
        [ImpactFeedback.Rigid] = new([100], [60], Plain: [100]),
    };

    public static Dictionary<NotificationFeedback, Feedback> Notifications { get; } = new()
    {
        [NotificationFeedback.Success] = new([60, 255], [10, 40], Plain: [60, 200]),
        [NotificationFeedback.Warning] = new([130], [50], Plain: [130]),
        [NotificationFeedback.Error] = new([60, 130, 60], [10, 150, 60], Plain: [60, 130, 30]),
    };

    public static Feedback Of(ImpactFeedback kind) => Impacts.GetValueOrDefault(kind) ?? throw OutOfRange(kind);

    public static Feedback Of(NotificationFeedback kind) => Notifications.GetValueOrDefault(kind) ?? throw OutOfRange(kind);

    /// <summary>A kind that the tables lack is the caller's mistake, whichever form the phone uses.</summary>
    public static ArgumentOutOfRangeException OutOfRange(Enum kind) => new(nameof(kind), kind, $"There is no {kind.GetType().Name} {kind}.");
}
