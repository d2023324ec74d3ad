namespace Tessella.Tests;

/// <summary>The window on a display, worked as a player would. Points are in canvas units, from the lower left.</summary>
public sealed class AppWindow
{
    readonly VirtualDisplay _display;
    string _id = "";

    /// <summary>Waits for the window to appear and gives it the keyboard.</summary>
    public AppWindow(VirtualDisplay display)
    {
        _display = display;
        Eventually.True(() => (_id = display.Do($"search --onlyvisible --name ^Tessella$")).Length > 0);
        display.Do($"windowfocus {_id}");
    }

    public int ProcessId => int.Parse(_display.Do($"getwindowpid {_id}"));

    public Vector2Int Size => Geometry() is var place ? new(place["WIDTH"], place["HEIGHT"]) : default;

    public void Click(float x, float y, int times = 1) =>
        _display.Do($"mousemove --window {_id} {Pixel(x, y)} click --repeat {times} --delay 0 1");

    public void Swipe(Vector2 from, Vector2 to) => _display.Do(
        $"mousemove --window {_id} {Pixel(from.X, from.Y)} mousedown 1 mousemove --window {_id} {Pixel(to.X, to.Y)} mouseup 1");

    /// <param name="keys">X key names, separated by spaces.</param>
    public void Strike(string keys) => _display.Do($"key {keys}");

    public void Resize(int width, int height) => _display.Do($"windowmove {_id} 0 0 windowsize {_id} {width} {height}");

    public void Minimise() => _display.Do($"windowunmap {_id}");

    public void Restore() => _display.Do($"windowmap {_id}");

    /// <summary>Asks the window to close, as its close button would.</summary>
    public void Close() => OtherClient.RequestClose(_display.Name, ulong.Parse(_id));

    /// <summary>Destroys the window from another client, as a window manager or a careless tool may.</summary>
    public void Destroy() => OtherClient.Destroy(_display.Name, ulong.Parse(_id));

    public Screenshot Look()
    {
        var place = Geometry();
        return new Screenshot(_display.Look(place["X"], place["Y"], place["WIDTH"], place["HEIGHT"]));
    }

    Dictionary<string, int> Geometry() => _display.Do($"getwindowgeometry --shell {_id}")
        .Split('\n').Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));

    string Pixel(float x, float y)
    {
        var size = Size;
        var pixel = Screenshot.PixelAt(new Vector2(x, y), size);
        return $"{pixel.X} {size.Y - 1 - pixel.Y}";
    }
}
