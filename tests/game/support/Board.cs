using System.Text.Json;

namespace Tessella.Tests;

/// <summary>
/// A small board in the running game, drawn as text: <c>.</c> an empty cell, <c>#</c> no cell, <c>$</c> a closed cell,
/// <c>o</c> a stone, <c>*</c> a locked block, a capital letter a member of that piece, and a digit a plain block.
/// </summary>
public sealed class Board
{
    const int Ring = PuzzleGridData.CONST_AREA_BORDER;

    readonly RunningGame _game;
    readonly Dictionary<PuzzleElementsInfo, char> _symbols = [];

    Board(RunningGame game) => _game = game;

    /// <summary>Rows and columns count from the picture's upper left corner.</summary>
    public PuzzleElementsInfo this[int row, int column] => _game.Grid[row + Ring, column + Ring]!;

    /// <summary>Puts the board in the place of the current level's.</summary>
    /// <param name="solved">The same blocks at their homes. A board without them is never solved.</param>
    public static Board From(RunningGame game, string picture, string? solved = null)
    {
        var (board, homes) = (new Board(game), Parse(solved ?? picture));
        board.LaunchPlain(homes);
        foreach (var (cell, symbol) in homes.Where(home => home.Symbol != '#'))
            board.Cast(game.Grid.ValueAt(cell)!, symbol);
        board.Arrange(Parse(picture));

        game.Controller.Init(game.Grid);
        if (solved is null)
        {
            foreach (var mode in Scenes.FindAll<BoardMode>())
                mode.Init(game.Grid, game.Controller.timeMovePuzzleElements, countPuzzleElements: 0);
        }

        return board;
    }

    public Vector2 PixelOf(int row, int column, TypeSide side = TypeSide.Center, float cells = 0) =>
        _game.PixelOf((row + Ring, column + Ring), side, cells);

    public void Tap(int row, int column) => _game.Host.Tap(PixelOf(row, column));

    /// <summary>Swipes, and does not wait for the blocks to arrive.</summary>
    public void Swipe(int row, int column, TypeSide side) => _game.Swipe((row + Ring, column + Ring), side);

    /// <inheritdoc cref="RunningGame.Drag"/>
    public void Drag(int row, int column, TypeSide side, float cells, int heldFrames = 1) =>
        _game.Drag((row + Ring, column + Ring), side, cells, heldFrames);

    /// <summary>Lets the blocks come to rest, and compares both the grid and what is drawn.</summary>
    public void ShouldLookLike(string picture)
    {
        _game.WaitForRest();
        Assert.Equal(string.Join(" / ", Rows(picture)), ToString());
        _game.ShouldBeSound();
    }

    public override string ToString() => string.Join(" / ",
        from row in Enumerable.Range(Ring, _game.Grid.GetLength(0) - 2 * Ring)
        let columns = Enumerable.Range(Ring, _game.Grid.GetLength(1) - 2 * Ring)
        select string.Join(' ', columns.Select(column => SymbolOf(_game.Grid[row, column]))));

    /// <summary>Rows end at a line's end or, to keep a table's cases short, at a slash.</summary>
    static string[] Rows(string picture) =>
        picture.Split(['\n', '/'], StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    static List<((int Row, int Column) Cell, char Symbol)> Parse(string picture) =>
    [
        .. from row in Rows(picture).Index()
           from symbol in row.Item.Replace(" ", "").Index()
           select ((row.Index + Ring, symbol.Index + Ring), symbol.Item),
    ];

    static object LevelOf(List<((int Row, int Column) Cell, char Symbol)> cells)
    {
        var (rows, columns) = (cells[^1].Cell.Row - Ring + 1, cells[^1].Cell.Column - Ring + 1);
        var cuts = cells.Where(cell => cell.Symbol == '#')
            .Select(cut => new { CutX = cut.Cell.Column - Ring, CutY = cut.Cell.Row - Ring });
        var scale = 8f / Math.Max(Math.Max(rows, columns), 4);
        return new
        {
            _puzzleSprite = "pictures/ladybird.svg",
            _puzzleScrambleDifficulty = new { ScrambleCount = 1 },
            _puzzleAreaDifficulty = new
            {
                CountRow = columns,
                CountColumn = rows,
                CountGameplayBlocks = cells.Count(cell => cell.Symbol != '#'),
                IsManualMapGenerate = true,
                CutMapInfos = cuts,
                modeSettingStructs = new[] { new { _borderLocationType = "Disabled", Scale = scale } },
            },
        };
    }

    char SymbolOf(PuzzleElementsInfo? block) =>
        block is null ? '#' : block.TypePuzzleBlock == TypePuzzleBlock.EmptyBlock ? '.' : _symbols[block];

    /// <summary>Has the game build a level of that outline, with a plain block at home on every cell.</summary>
    void LaunchPlain(List<((int Row, int Column) Cell, char Symbol)> cells) =>
        _game.Launch(JsonSerializer.Serialize(LevelOf(cells)), scrambled: false);

    void Cast(PuzzleElementsInfo block, char symbol)
    {
        if (symbol is '.' or '$' or 'o')
        {
            block.DisableMesh();
            block.SetBlockIsEmpty();
        }

        if (symbol == '$')
            block.SetBlockIsAdsEmpty();
        else if (symbol == 'o')
            block.SetAdditionBlock(TypeAdditionalBlocks.Stone);
        else if (symbol == '*')
            block.SetLockedBlock(null);
        else if (char.IsAsciiLetterUpper(symbol))
            JoinPiece(block, symbol);
        _symbols[block] = symbol;
    }

    void JoinPiece(PuzzleElementsInfo block, char piece)
    {
        block.GroupingBlocks = _symbols.FirstOrDefault(other => other.Value == piece).Key?.GroupingBlocks ?? new GroupingBlocks();
        block.GroupingBlocks.AddGroup(block);
        (block.IsGrouping, block.IdGroup) = (true, piece);
        block.SetTetrisBlock();
    }

    /// <summary>Blocks that share a symbol keep their reading order.</summary>
    void Arrange(List<((int Row, int Column) Cell, char Symbol)> cells)
    {
        var unplaced = _game.Grid.Blocks().ToList();
        foreach (var (cell, symbol) in cells.Where(place => place.Symbol != '#'))
        {
            var block = unplaced.First(candidate => _symbols[candidate] == symbol);
            unplaced.Remove(block);
            block.ExchangePlaces(_game.Grid.ValueAt(cell)!, _game.Grid);
        }
    }
}
