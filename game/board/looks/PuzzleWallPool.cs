/*
 * Takes all its pooling behaviour from CustomPool and adds no variants.
 */
namespace Game.Board;

public sealed class PuzzleWallPool : CustomPool<PuzzleWallPool>;
