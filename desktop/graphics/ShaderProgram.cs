/*
 * Sorts a linked program's uniforms into those fed by the draw call, texture samplers and material
 * properties. The constructor does this once, and Use then puts the program in use and sends the
 * values for one call. Textures are not bound here: the painter does that, following the order of
 * Textures.
 */
using Silk.NET.OpenGL;

namespace Tessella.Desktop;

/// <summary>
/// A linked shader. Model, BentModel, ViewProjection, Shadows and ScreenSize come from the draw call; every other
/// uniform is the material's property of the same name.
/// </summary>
sealed class ShaderProgram
{
    readonly GlState _state;
    readonly uint _handle;
    readonly List<(ShaderProperty Property, Uniform Uniform)> _properties = [];
    readonly Uniform? _model;
    readonly Uniform? _bentModel;
    readonly Uniform? _viewProjection;
    readonly Uniform? _shadows;
    readonly Uniform? _screenSize;

    public ShaderProgram(GL gl, GlState state, uint handle)
    {
        (_state, _handle, state.Program) = (state, handle, handle);
        // The program was put in use just above, which ReadFromUnit needs, since GL sets uniforms
        // on the current program.
        var uniforms = Uniform.AllOf(gl, handle);
        // Taking the known names out leaves only the material's for the loop. A uniform that the
        // shader lacks comes out null, and Use passes over it.
        uniforms.Remove("Model", out _model);
        uniforms.Remove("BentModel", out _bentModel);
        uniforms.Remove("ViewProjection", out _viewProjection);
        uniforms.Remove("Shadows", out _shadows);
        uniforms.Remove("ScreenSize", out _screenSize);
        foreach (var (name, uniform) in uniforms)
        {
            if (uniform.IsTexture)
            {
                // The count before adding is the next free unit: the first sampler reads unit 0
                // and stands at index 0.
                uniform.ReadFromUnit(Textures.Count);
                Textures.Add(ShaderProperty.Named(name));
            }
            else
            {
                _properties.Add((ShaderProperty.Named(name), uniform));
            }
        }
    }

    /// <summary>What the shader reads from each texture unit.</summary>
    public List<ShaderProperty> Textures { get; } = [];

    public void Use(in DrawCall call, Vector2 screenSize)
    {
        _state.Program = _handle;
        _model?.Set(call.Model);
        _bentModel?.Set(call.BentModel);
        _viewProjection?.Set(call.ViewProjection);
        _shadows?.Set(call.Shadows.AsVector4());
        _screenSize?.Set(screenSize.AsVector4());
        foreach (var (property, uniform) in _properties)
            uniform.Set(call.VectorOf(property));
    }
}
