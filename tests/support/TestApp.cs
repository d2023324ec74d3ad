namespace Tessella.Tests;

public static class TestApp
{
    /// <summary>An application without scenes, to add to with a <c>with</c> expression.</summary>
    public static AppDefinition Empty => new() { Identifier = "com.korvane.tessella", Version = "1.1.0", Font = "fonts/Fredoka-SemiBold.ttf" };

    /// <summary>Puts the component on a new live object.</summary>
    public static T Spawn<T>(T component) where T : Component
    {
        new SceneObject(typeof(T).Name).With(component).Spawn();
        return component;
    }

    /// <summary>A live canvas that takes input, holding the given objects.</summary>
    public static SceneObject SpawnCanvas(params SceneObject[] children) =>
        new SceneObject("Canvas", UiRect.Stretched()).With(new Canvas(), new Raycaster(), new InputModule()).Holding(children).Spawn();

    /// <summary>An interface object that the pointer can reach, 200 units square, that far from the middle of its parent.</summary>
    public static SceneObject Touchable(Component control, float x = 0, float y = 0) =>
        new SceneObject(control.GetType().Name, new UiRect { Size = new(200), AnchoredPosition = new(x, y) })
            .With(new Image { TakesInput = true }, control);
}
