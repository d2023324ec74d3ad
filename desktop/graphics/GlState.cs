using Silk.NET.OpenGL;

namespace Tessella.Desktop;

/// <summary>Remembers OpenGL's switches and bindings, so that only changes reach the driver.</summary>
sealed class GlState
{
    const int TextureUnits = 16;

    readonly GL _gl;
    readonly uint[] _textures = new uint[TextureUnits];
    readonly uint[] _samplers = new uint[TextureUnits];
    readonly uint _clamping;
    readonly uint _repeating;
    bool _blends;
    bool _usesDepth;
    bool _hidesBackFaces;
    bool _testsDepth;

    public GlState(GL gl)
    {
        _gl = gl;
        _clamping = Sampler(TextureWrapMode.ClampToEdge);
        _repeating = Sampler(TextureWrapMode.Repeat);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Always);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Disable(EnableCap.Dither);
    }

    /// <summary>Holds textures while they are uploaded, so that no unit in use is disturbed.</summary>
    public static int SpareUnit => TextureUnits - 1;

    public bool WritesDepth
    {
        get;
        set
        {
            if (value != field)
                _gl.DepthMask(field = value);
        }
    } = true;

    public uint Program
    {
        get;
        set
        {
            if (value != field)
                _gl.UseProgram(field = value);
        }
    }

    public uint VertexArray
    {
        get;
        set
        {
            if (value != field)
                _gl.BindVertexArray(field = value);
        }
    }

    public void Follow(Material material)
    {
        Switch(EnableCap.Blend, ref _blends, material.Blends);
        Switch(EnableCap.CullFace, ref _hidesBackFaces, material.HidesBackFaces);

        // OpenGL writes depth only while it tests it.
        Switch(EnableCap.DepthTest, ref _usesDepth, material.TestsDepth || material.WritesDepth);
        if (material.TestsDepth != _testsDepth)
            _gl.DepthFunc((_testsDepth = material.TestsDepth) ? DepthFunction.Lequal : DepthFunction.Always);
        WritesDepth = material.WritesDepth;
    }

    public void BindTexture(int unit, uint texture, bool repeats)
    {
        if (texture != _textures[unit])
        {
            _gl.ActiveTexture(TextureUnit.Texture0 + unit);
            _gl.BindTexture(TextureTarget.Texture2D, _textures[unit] = texture);
        }

        var sampler = repeats ? _repeating : _clamping;
        if (sampler != _samplers[unit])
            _gl.BindSampler((uint)unit, _samplers[unit] = sampler);
    }

    /// <summary>OpenGL unbinds a deleted texture, and gives its number to a later one.</summary>
    public void ForgetTexture(uint texture) => _textures.AsSpan().Replace(texture, 0u);

    void Switch(EnableCap feature, ref bool isOn, bool wanted)
    {
        if (wanted == isOn)
            return;
        if (isOn = wanted)
            _gl.Enable(feature);
        else
            _gl.Disable(feature);
    }

    /// <summary>Reads one mip level, the next larger than what is shown: sharper than a mix of two, and half the work.</summary>
    uint Sampler(TextureWrapMode wrap)
    {
        var sampler = _gl.GenSampler();
        _gl.SamplerParameter(sampler, SamplerParameterI.WrapS, (int)wrap);
        _gl.SamplerParameter(sampler, SamplerParameterI.WrapT, (int)wrap);
        _gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)TextureMinFilter.LinearMipmapNearest);
        _gl.SamplerParameter(sampler, SamplerParameterF.LodBias, -0.5f);
        return sampler;
    }
}
