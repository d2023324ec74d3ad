namespace Tessella.Bench;

/// <summary>Runs the trials and prints each measure beside its goal.</summary>
static class Report
{
    const int Launches = 5;

    /// <summary>A count is level if it has grown by no more than this share: boards and pictures differ from level to level.</summary>
    const double Drift = 0.1;

    public static void Print(Trials trials)
    {
        var launches = Enumerable.Range(0, Launches)
            .Select(_ => (Floor: trials.Run<FloorTrial>(), New: trials.Run<LaunchTrial>(), Back: trials.Run<LaunchTrial>(Autoplayer.LargestLevel)))
            .ToList();
        var played = Median(launches.Select(_ => trials.AsPlayed.ByPlayCommand()));
        var published = Median(launches.Select(_ => trials.AsPlayed.FromPublishedFolder()));
        var (play, update, levels) = (trials.Run<PlayTrial>(), trials.Run<UpdateTrial>(), trials.Run<LongTrial>());
        var (resize, pace) = (trials.Run<ResizeTrial>(), trials.Run<PaceTrial>());
        var rests = Enumerable.Range(0, Launches).Select(_ => (Floor: trials.Run<FloorRestTrial>(), Game: trials.Run<RestTrial>())).ToList();
        var frame = Median(launches.Select(pair => pair.Floor.Frames.Median));
        var firstFrame = Median(launches.Select(pair => pair.Floor.FirstFrameSeconds));
        var memory = Median(launches.Select(pair => pair.Floor.PeakMemory));

        Console.WriteLine($"\n{launches[0].Floor.Renderer}, {Environment.ProcessorCount} processors");
        Console.WriteLine($"The floor: {frame:0.00} ms a frame, {firstFrame:0.00} s to its first frame, {memory:0} MB\n");
        Row("what", "measured", "goal", "");
        Against("frame on the largest board, median", play.InPlay.Median, "ms", frame, 2.5);
        Against("frame on the largest board, 99th percentile", play.InPlay.Percentile99, "ms", frame, 4);
        Against("longest frame between levels, new theme", play.BetweenLevels.Longest, "ms", frame, 8);
        FirstFrame(launches.SelectMany(launch => new[] { launch.New, launch.Back }).ToList(), firstFrame);
        Against("first frame, by the play command", played, "s", firstFrame, 1.5);
        Against("first frame, from the published folder", published, "s", firstFrame, 1.5);
        Against("first swipe that moves, new player", Median(launches.Select(launch => launch.New.SwipeSeconds)), "s", firstFrame, 3);
        Against($"first swipe that moves, level {Autoplayer.LargestLevel}", Median(launches.Select(launch => launch.Back.SwipeSeconds)), "s", firstFrame, 3);
        Judge("swipe to visible movement, slowest", $"frame {play.ResponseFrames}", "frame 1", play.ResponseFrames == 1);
        Against("update without drawing, median", update.InPlay.Median, "ms", frame, 0.05);
        Judge($"allocation in {PlayTrial.RestingFrames} frames at rest", $"{play.BytesAtRest} bytes", "0 bytes", play.BytesAtRest == 0);
        Against("peak memory, skipping levels", Math.Max(play.PeakMemory, levels.PeakMemory), "MB", memory, 2);
        Against($"peak memory, {pace.Levels} levels at a player's pace", pace.PeakMemory, "MB", memory, 2);
        Against($"processor time, {RestTrial.Frames} frames at rest", Median(rests.Select(pair => pair.Game.Seconds)), "s",
            Median(rests.Select(pair => pair.Floor.Seconds)), 1.5);
        Judge($"memory in MB, before and after {ResizeTrial.Resizes} resizes", $"{resize.Before:0} and {resize.After:0}", "within 25%",
            resize.After <= resize.Before * 1.25);
        Level("objects", levels.Early.Objects, levels.Late.Objects);
        Level("textures", levels.Early.Textures, levels.Late.Textures);
        Level("memory in MB", levels.Early.Memory, levels.Late.Memory);
    }

    static double Median(IEnumerable<double> values) => values.Order().ToList() is var sorted ? sorted[sorted.Count / 2] : 0;

    /// <summary>The window must open on the loading screen, with nothing before it.</summary>
    static void FirstFrame(List<LaunchTrial> launches, double floor)
    {
        var blank = launches.Count(launch => !launch.FirstFrameIsLoadingScreen);
        var seconds = Median(launches.Select(launch => launch.FirstFrameSeconds));
        var measured = $"{seconds:G3} s = {seconds / floor:0.00} x" + (blank > 0 ? $", {blank} blank" : "");
        Judge("first frame, the loading screen", measured, "1.5 x floor", blank == 0 && seconds <= floor * 1.5);

        var unready = Median(launches.Select(launch => launch.UnreadySeconds));
        Judge("window on view before the loading screen", $"{unready * 1000:0} ms", $"{1000 / 60} ms", unready <= 1.0 / 60);
    }

    static void Against(string what, double value, string unit, double floor, double times) =>
        Judge(what, $"{value:G3} {unit} = {value / floor:0.00} x", $"{times} x floor", value <= floor * times);

    static void Level(string what, double early, double late) => Judge(
        $"{what}, level {LongTrial.EarlyLevel} and {LongTrial.LateLevel}", $"{early:0} and {late:0}", $"within {Drift:0%}", late <= early * (1 + Drift));

    static void Judge(string what, string measured, string goal, bool isMet) => Row(what, measured, goal, isMet ? "met" : "MISSED");

    static void Row(string what, string measured, string goal, string verdict) =>
        Console.WriteLine($"{what,-46}{measured,-21}{goal,-15}{verdict}".TrimEnd());
}
