namespace Tessella.Tests;

public class LogFileTests
{
    [Fact]
    public void The_log_stays_within_its_limit_and_keeps_the_latest_lines() => Fresh.App(host =>
    {
        var path = Path.Combine(host.DataFolder, "Tessella.log");
        using (new LogFile(path, limit: 200))
        {
            Log.Info(new string('x', 300));
            for (var i = 1; i <= 20; i++)
                Log.Info($"line {i}");
        }

        Assert.All(Directory.GetFiles(host.DataFolder), file => Assert.InRange(new FileInfo(file).Length, 1, 200));
        Assert.EndsWith("line 20", File.ReadLines(path).Last());
    });
}
