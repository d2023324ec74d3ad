namespace Tessella.Bench;

/// <summary>The floor's window for as long as <see cref="RestTrial"/> rests, and the processor time that it takes.</summary>
sealed record FloorRestTrial(double Seconds)
{
    public static FloorRestTrial Run()
    {
        var (clock, _) = FloorTrial.Start();
        clock.Step(120);
        return new FloorRestTrial(RestTrial.ProcessorSeconds(() => clock.Step(RestTrial.Frames)));
    }
}
