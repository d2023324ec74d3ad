namespace Tessella.Engine;

/// <summary>A scene's component, or a bound service, that takes members from the container before it is used.</summary>
public interface IInjected
{
    void Inject(Container container);
}
