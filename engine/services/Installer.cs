namespace Tessella.Engine;

/// <summary>Binds services when its scene loads, before any of the scene's components is created.</summary>
public abstract class Installer : Component
{
    public abstract void Install(Container container);
}
