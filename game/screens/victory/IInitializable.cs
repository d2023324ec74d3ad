/*
 * Declares a preparation step, such as the one VictoryTexture needs before it plays.
 */
namespace UI.Interfaces;

public interface IInitializable
{
    void Init();
}
