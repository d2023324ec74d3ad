/*
 * Stores shader values in two dictionaries, one for textures and one for numbers, where floats,
 * pairs and colours are all widened to a Vector4. The setters end in one of two Set overloads that
 * write and count the change. Reading a number or texture that was never set gives null, which
 * lets a draw call fall back from a renderer's overrides to its material.
 */
namespace Tessella.Engine;

/// <summary>Values for shader properties. On a renderer they win over those of its material.</summary>
public class PropertyBlock
{
    readonly Dictionary<ShaderProperty, Vector4> _numbers;
    readonly Dictionary<ShaderProperty, Texture> _textures;

    public PropertyBlock() => (_numbers, _textures) = ([], []);

    /// <summary>Counts the changes, so that a host can tell that nothing has changed since it last drew.</summary>
    public int Changes { get; private set; }

    /// <summary>
    /// The dictionaries are copied, so later Sets on either block leave the other alone; the
    /// textures themselves are shared, and Changes starts again at 0.
    /// </summary>
    private protected PropertyBlock(PropertyBlock original) => (_numbers, _textures) = (new(original._numbers), new(original._textures));

    /// <summary>For initialisers; the same as <see cref="Set(ShaderProperty, Vector4)"/> and its overloads.</summary>
    public object? this[ShaderProperty property]
    {
        init
        {
            switch (value)
            {
                // The match is on the exact boxed type: 1f is accepted, but the int 1 reaches the
                // default case and throws.
                case float number: Set(property, number); break;
                case Vector2 pair: Set(property, pair); break;
                case Vector4 vector: Set(property, vector); break;
                case Color color: Set(property, color); break;
                case Texture or null: Set(property, value as Texture); break;
                default: throw new ArgumentException($"A shader property cannot hold a {value.GetType().Name}.", nameof(value));
            }
        }
    }

    public void Set(ShaderProperty property, Vector4 value)
    {
        _numbers[property] = value;
        Changes++;
    }

    public void Set(ShaderProperty property, Vector2 value) => Set(property, new Vector4(value, 0, 0));

    public void Set(ShaderProperty property, float value) => Set(property, new Vector4(value, 0, 0, 0));

    public void Set(ShaderProperty property, Color value) => Set(property, value.ToVector());

    public void Set(ShaderProperty property, Texture? value)
    {
        // Counted even when the value stays the same or there was nothing to remove.
        Changes++;
        if (value is null)
            _textures.Remove(property);
        else
            _textures[property] = value;
    }

    public Vector4? Vector(ShaderProperty property) => _numbers.TryGetValue(property, out var value) ? value : null;

    /// <summary>
    /// An unset property reads as 0, so use Vector to tell the two apart.
    /// </summary>
    public float Float(ShaderProperty property) => Vector(property)?.X ?? 0;

    public Color ColorOf(ShaderProperty property) => Color.From(Vector(property) ?? default);

    public Texture? TextureOf(ShaderProperty property) => _textures.GetValueOrDefault(property);
}
