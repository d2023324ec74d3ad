/*
 * Binds GameCollections to a factory that spawns the template and takes the component from the
 * result.
 */
namespace Game.Flow;

public sealed class GameCollectionsInstaller : Installer
{
    public required Template _gameCollections { get; init; }

    public override void Install(Container container) => container.Bind(() => _gameCollections().Spawn().Get<GameCollections>());
}
