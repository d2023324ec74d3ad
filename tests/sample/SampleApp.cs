namespace Tessella.Tests;

/// <summary>A little of everything that the desktop draws and plays. It tells the tests what happens through the log.</summary>
static class SampleApp
{
    public static AppDefinition Definition => new()
    {
        Identifier = "com.korvane.tessella.sample",
        Version = "1.1.0",
        Font = "fonts/Fredoka-SemiBold.ttf",
        FirstScene = "Sample",
        Scenes = { ["Sample"] = () => [new SceneObject("Reporter").With(new Reporter()), .. SampleWorld.Build(), SampleUi.Build()] },
        BeforeSplash = [() => Time.TargetFrameRate = 60],
    };
}
