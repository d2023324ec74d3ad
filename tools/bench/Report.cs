/*
 * Judges the game by ratio to a floor, the medians of FloorTrial on the same machine, so most
 * goals are multiples and not fixed figures. Print wraps each trial in a Pending: Begun runs it at
 * once, Later when a row first reads its Result, and rows that share a trial share its one run.
 * Rows reach the console through Judge, which turns a TrialFailure into a failed row. The order of
 * statements in Print is therefore also the order in which trials run.
 */
namespace Tessella.Bench;

/// <summary>
/// Runs the trials and prints each measure beside its goal, each row as soon as the trials that it needs have run. A row
/// whose trial failed says so, and the rest go on.
/// </summary>
static class Report
{
    /// <summary>
    /// Odd, so that a median is a real middle value: the third of five.
    /// </summary>
    const int Launches = 5;

    /// <summary>A count is level if it has grown by no more than this share: boards and pictures differ from level to level.</summary>
    const double Drift = 0.1;

    public static void Print(Trials trials)
    {
        // Side by side, so that a machine that slows down or speeds up meanwhile moves the floor and the game alike.
        var launches = Enumerable.Range(0, Launches)
            .Select(_ => new Launch(Begun<FloorTrial>(trials), Begun<LaunchTrial>(trials), Begun<LaunchTrial>(trials, Autoplayer.LargestLevel)))
            .ToList();
        // The three medians below are functions, so a failed floor trial throws inside the row
        // that asks and not here. Each such row then fails, as all five results are needed.
        var floor = launches.Select(launch => launch.Floor).ToList();
        double Frame() => Median(floor.Select(trial => trial.Result.Frames.Median));
        double FirstFrame() => Median(floor.Select(trial => trial.Result.FirstFrameSeconds));
        double Memory() => Median(floor.Select(trial => trial.Result.PeakMemory));
        Floor(() => $"{floor[0].Result.Renderer}, {Environment.ProcessorCount} processors",
            () => $"{Frame():0.00} ms a frame, {FirstFrame():0.00} s to its first frame, {Memory():0} MB");

        // Nothing runs yet; the first row below starts the trial, and the later rows read the kept
        // result.
        var play = Later<PlayTrial>(trials);
        Against("frame on the largest board, median", () => play.Result.InPlay.Median, "ms", Frame, 2.5);
        Against("frame on the largest board, 99th percentile", () => play.Result.InPlay.Percentile99, "ms", Frame, 4);
        Against("longest frame between levels, new theme", () => play.Result.BetweenLevels.Longest, "ms", Frame, 8);
        LoadingScreen(launches.SelectMany(launch => new[] { launch.New, launch.Back }).ToList(), FirstFrame);

        // One Pending holds all five launches, so the row's value and a failure are both kept. The
        // first launch to fail ends the series.
        var played = new Pending<double>(() => Median(launches.Select(_ => trials.AsPlayed.ByPlayCommand())));
        var published = new Pending<double>(() => Median(launches.Select(_ => trials.AsPlayed.FromPublishedFolder())));
        Against("first frame, by the play command", () => played.Result, "s", FirstFrame, 1.5);
        Against("first frame, from the published folder", () => published.Result, "s", FirstFrame, 1.5);
        Against("first swipe that moves, new player", () => Median(launches.Select(launch => launch.New.Result.SwipeSeconds)), "s", FirstFrame, 3);
        Against($"first swipe that moves, level {Autoplayer.LargestLevel}", () => Median(launches.Select(launch => launch.Back.Result.SwipeSeconds)), "s",
            FirstFrame, 3);
        Judge("swipe to visible movement, slowest", "frame 1", () => ($"frame {play.Result.ResponseFrames}", play.Result.ResponseFrames == 1));

        var update = Later<UpdateTrial>(trials);
        Against("update without drawing, median", () => update.Result.InPlay.Median, "ms", Frame, 0.05);
        Judge($"allocation in {PlayTrial.RestingFrames} frames at rest", "0 bytes", () => ($"{play.Result.BytesAtRest} bytes", play.Result.BytesAtRest == 0));

        var levels = Later<LongTrial>(trials);
        var pace = Later<PaceTrial>(trials);
        // Needs both trials; if either failed, so does the row. The long trial's result is read
        // again by the last three rows.
        Against("peak memory, skipping levels", () => Math.Max(play.Result.PeakMemory, levels.Result.PeakMemory), "MB", Memory, 2);
        Against($"peak memory, {PaceTrial.Length.TotalMinutes:0} minutes at a player's pace", () => pace.Result.PeakMemory, "MB", Memory, 2);

        // Floor and game alternate here too, so a change in the machine's speed touches both
        // medians.
        var rests = Enumerable.Range(0, Launches).Select(_ => (Floor: Begun<FloorRestTrial>(trials), Game: Begun<RestTrial>(trials))).ToList();
        Against($"processor time, {RestTrial.Frames} frames at rest", () => Median(rests.Select(pair => pair.Game.Result.Seconds)), "s",
            () => Median(rests.Select(pair => pair.Floor.Result.Seconds)), 1.5);

        var resize = Later<ResizeTrial>(trials);
        // Only growth counts: from 200 MB, up to 250 passes, and so does any drop.
        Judge($"memory in MB, before and after {ResizeTrial.Resizes} resizes", "within 25%",
            () => ($"{resize.Result.Before:0} and {resize.Result.After:0}", resize.Result.After <= resize.Result.Before * 1.25));
        Level("objects", () => (levels.Result.Early.Objects, levels.Result.Late.Objects));
        Level("textures", () => (levels.Result.Early.Textures, levels.Result.Late.Textures));
        Level("memory in MB", () => (levels.Result.Early.Memory, levels.Result.Late.Memory));
    }

    /// <summary>
    /// New starts as a new player, Back at the level with the largest board.
    /// </summary>
    sealed record Launch(Pending<FloorTrial> Floor, Pending<LaunchTrial> New, Pending<LaunchTrial> Back);

    /// <summary>
    /// T is both the trial to run, found by its type's name, and the result read back from it.
    /// </summary>
    static Pending<T> Later<T>(Trials trials, int? level = null) => new(() => trials.Run<T>(level));

    static Pending<T> Begun<T>(Trials trials, int? level = null) => Later<T>(trials, level).Begun();

    /// <summary>
    /// Takes the upper of the two middle values when the count is even: index 2 of four. There must
    /// be at least one value.
    /// </summary>
    static double Median(IEnumerable<double> values) => values.Order().ToList() is var sorted ? sorted[sorted.Count / 2] : 0;

    /// <summary>What the machine is, and what the least of games costs on it, before the table that compares with that.</summary>
    static void Floor(Func<string> machine, Func<string> floor)
    {
        Progress.EndLine();
        Console.WriteLine();
        Console.WriteLine(Told(machine));
        Console.WriteLine("The floor: " + Told(floor));
        Console.WriteLine();
        Row("what", "measured", "goal", "");
    }

    /// <summary>The window must open on the loading screen, with nothing before it.</summary>
    static void LoadingScreen(List<Pending<LaunchTrial>> launches, Func<double> floor)
    {
        Judge("first frame, the loading screen", "1.5 x floor", () =>
        {
            // A single launch whose first frame is something else misses the goal, however fast
            // the median is.
            var blank = launches.Count(launch => !launch.Result.FirstFrameIsLoadingScreen);
            var seconds = Median(launches.Select(launch => launch.Result.FirstFrameSeconds));
            return ($"{seconds:G3} s = {seconds / floor():0.00} x" + (blank > 0 ? $", {blank} blank" : ""), blank == 0 && seconds <= floor() * 1.5);
        });
        // The goal's text is a whole-number division and reads 16 ms, while the check allows 1/60
        // s, about 16.7 ms.
        Judge("window on view before the loading screen", $"{1000 / 60} ms", () =>
        {
            var unready = Median(launches.Select(launch => launch.Result.UnreadySeconds));
            return ($"{unready * 1000:0} ms", unready <= 1.0 / 60);
        });
    }

    /// <summary>
    /// Both values come as functions so that their trials run, and fail, inside Judge. With a floor
    /// of 2 ms and a factor of 2.5, 4.8 ms prints as 2.40 x and is met; exactly 5 ms is met too.
    /// </summary>
    static void Against(string what, Func<double> value, string unit, Func<double> floor, double times) => Judge(what, $"{times} x floor", () =>
    {
        var (measured, least) = (value(), floor());
        return ($"{measured:G3} {unit} = {measured / least:0.00} x", measured <= least * times);
    });

    /// <summary>
    /// Only growth can miss: 200 early allows about 220 late, and any fall passes.
    /// </summary>
    static void Level(string what, Func<(double Early, double Late)> counts) =>
        Judge($"{what}, level {LongTrial.EarlyLevel} and {LongTrial.LateLevel}", $"within {Drift:0%}", () =>
        {
            var (early, late) = counts();
            return ($"{early:0} and {late:0}", late <= early * (1 + Drift));
        });

    /// <summary>
    /// Only a TrialFailure becomes a row; any other exception ends the report.
    /// </summary>
    static void Judge(string what, string goal, Func<(string Measured, bool IsMet)> measure)
    {
        try
        {
            var (measured, isMet) = measure();
            Row(what, measured, goal, isMet ? "met" : "MISSED");
        }
        catch (TrialFailure failure)
        {
            Row(what, "none", goal, "FAILED: " + failure.Message);
        }
    }

    /// <summary>
    /// Judge's counterpart for text without a goal: the failure takes the place of the words.
    /// </summary>
    static string Told(Func<string> measure)
    {
        try
        {
            return measure();
        }
        catch (TrialFailure failure)
        {
            return "FAILED: " + failure.Message;
        }
    }

    static void Row(string what, string measured, string goal, string verdict)
    {
        // Comes after the measuring, which may have left dots on the line.
        Progress.EndLine();
        // The widths are minimums, so a longer text pushes the columns after it to the right.
        // Trimming drops the padding that an empty verdict leaves, as in the heading.
        Console.WriteLine($"{what,-46}{measured,-21}{goal,-15}{verdict}".TrimEnd());
    }
}
