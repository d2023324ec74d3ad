namespace Tessella.Recipes;

/// <summary>Places and equips what <see cref="Ui"/> has built. Every step returns its object, so that steps chain.</summary>
public static class UiPlacement
{
    /// <summary>Gives it a fixed size, at its parent's centre.</summary>
    public static SceneObject Sized(this SceneObject node, float width, float height)
    {
        node.Rect.AnchorMin = node.Rect.AnchorMax = Anchor.Centre;
        node.Rect.Size = new Vector2(width, height);
        return node;
    }

    /// <summary>
    /// Puts a sized object's own corner, edge or centre on the same one of its parent, then moves it right and up. It still
    /// turns and scales about its pivot.
    /// </summary>
    public static SceneObject At(this SceneObject node, Vector2 anchor, float x = 0, float y = 0)
    {
        var rect = node.Rect;
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.AnchoredPosition = new Vector2(x, y) + rect.Size * (rect.Pivot - anchor);
        return node;
    }

    /// <summary>Sets the point that it turns, scales and grows about; comes before <see cref="At"/>.</summary>
    public static SceneObject Pivoted(this SceneObject node, Vector2 pivot)
    {
        node.Rect.Pivot = pivot;
        return node;
    }

    public static SceneObject Moved(this SceneObject node, float x = 0, float y = 0)
    {
        node.Rect.AnchoredPosition += new Vector2(x, y);
        return node;
    }

    /// <summary>Draws every edge in by the margin; a negative one pushes them out.</summary>
    public static SceneObject Inset(this SceneObject node, float margin)
    {
        node.Rect.Size -= new Vector2(2 * margin);
        return node;
    }

    /// <summary>Turns it anticlockwise.</summary>
    public static SceneObject Turned(this SceneObject node, float degrees)
    {
        node.Transform.LocalAngles = new Vector3(0, 0, degrees);
        return node;
    }

    public static SceneObject Named(this SceneObject node, string name)
    {
        node.Name = name;
        return node;
    }

    /// <summary>Makes the pointer stop at its rectangle, whether or not anything is drawn there.</summary>
    public static SceneObject TakingInput(this SceneObject node)
    {
        (node.Find<Graphic>() ?? node.Add(new Image { Color = Color.Clear })).TakesInput = true;
        return node;
    }

    /// <summary>Lets it fade as a whole.</summary>
    public static SceneObject Fading(this SceneObject node, out CanvasGroup group, float alpha = 1) =>
        node.With(group = new CanvasGroup { Alpha = alpha });

    /// <summary>Hands out the object from the middle of a recipe, for wiring.</summary>
    public static SceneObject As(this SceneObject node, out SceneObject same) => same = node;

    /// <summary>Hands out one of its components from the middle of a recipe, for wiring.</summary>
    public static SceneObject As<T>(this SceneObject node, out T component) where T : Component
    {
        component = node.Get<T>();
        return node;
    }

    /// <summary>Gives it clips to play by index. One that is named after an <see cref="AnimType"/> also serves that kind.</summary>
    public static UiAnimationComponent Animate(this SceneObject node, params Clip[] clips)
    {
        var animation = new UiAnimationComponent();
        foreach (var (index, clip) in clips.Index())
        {
            if (Enum.TryParse<AnimType>(clip.Name, out var kind))
                animation.m_animClipTypes.Add(new(index, kind));
        }

        node.With(new ClipPlayer(clips), animation);
        return animation;
    }

    /// <summary>A panel's show and hide event, served by clips named "Show" and "Hide".</summary>
    public static AnimTypeEvent ShowHide(this SceneObject node, params Clip[] clips) => new(node.Animate(clips).PlayByType);

    /// <summary>
    /// A panel's or a button's animation event, served by tweeners of each kind. A kind cuts short what still plays: two
    /// tweeners of one value would fight over it, and the longer would have the last word.
    /// </summary>
    public static AnimTypeEvent Tweening(this SceneObject node, params UiTweener[] tweeners)
    {
        foreach (var tweener in tweeners)
            node.Add(tweener);
        var animation = node.Add(new UiTweenerComponent { m_tweeners = [.. tweeners] });
        return new((type, playState) =>
        {
            animation.Stop();
            animation.PlayByType(type, playState);
        });
    }
}
