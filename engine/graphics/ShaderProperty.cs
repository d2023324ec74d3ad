namespace Tessella.Engine;

/// <summary>The name of a shader's uniform, turned into a number once.</summary>
public readonly record struct ShaderProperty
{
    static readonly List<string> Names = [];

    readonly int _id;

    ShaderProperty(int id) => _id = id;

    public static ShaderProperty MainTexture { get; } = Named("_Texture");

    /// <summary>The main texture's scale in x and y and its offset in z and w.</summary>
    public static ShaderProperty MainTextureWindow { get; } = Named("_TextureWindow");

    public static ShaderProperty MainColor { get; } = Named("_Color");

    public static ShaderProperty Named(string name)
    {
        lock (Names)
        {
            if (!Names.Contains(name))
                Names.Add(name);
            return new ShaderProperty(Names.IndexOf(name));
        }
    }
}
