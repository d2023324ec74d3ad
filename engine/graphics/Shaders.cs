namespace Tessella.Engine;

/// <summary>The shaders that every host offers. All multiply the main texture, the main colour and the vertex colour.</summary>
public static class Shaders
{
    public const string Unlit = "unlit";

    /// <summary>Shaded by one fixed sun.</summary>
    public const string Lit = "lit";

    /// <summary>Reads the main texture as a distance field; see <see cref="Vertex.Normal"/>.</summary>
    public const string Text = "text";

    /// <summary>Lays the main texture over the screen, whatever the mesh's own coordinates.</summary>
    public const string Backdrop = "backdrop";
}
