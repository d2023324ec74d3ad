/*
 * Checks what launching a level puts on the board: block kinds and numbers, floors, picture
 * slices, the looks of joined pieces, and a clean state after pooled objects are reused. Most
 * tests write a level with LevelFile, launch it through RunningGame and read the grid or
 * PuzzleManager's GeneralMatrix. Levels are mostly launched unscrambled, so that a block's cell is
 * also its home. The cutout test stands apart and works on a texture directly.
 */
using static Tessella.Tests.LevelFile;

namespace Tessella.Tests;

public class GeneratorTests
{
    // a number a plain block, . an empty cell, $ a closed one, o a stone, * a locked block, # a member of a piece
    public static TheoryData<int, int, int, string, string> Boards => new()
    {
        { 2, 2, 4, Pockets("Upper 1 1", "Left 1 1 closed"), "- - . / - 2 3 / $ 5 6" },
        { 3, 2, 4, $"{Cuts("1 0")}, {Locks(2)}", "1 - * / 3 4 ." },
        { 3, 2, 5, Pieces("Square _90"), "# # 3 / # # ." },
        { 3, 2, 3, Stones("Stone 2"), "1 2 3 / o o ." },
        { 3, 2, 3, Stones("None 1", "Stone 1"), "1 2 3 / . o ." },
        { 2, 2, 3, $"{Pockets("Upper 1 0 closed", "Right 1 0")}, {Stones("Stone 1", "Stone 5")}", "$ - - / 2 3 o / 5 o -" },
    };

    /// <summary>
    /// Numbers follow reading order over all cells, pockets included. In the first board the empty
    /// upper pocket uses up 1 and the closed one 4, so the blocks read 2, 3, 5 and 6. A cut cell
    /// uses up none, as in the second board, where the locked block after the gap is 2.
    /// </summary>
    [Theory, MemberData(nameof(Boards))]
    public void Every_cell_gets_a_block_numbered_as_its_floor(int columns, int rows, int blocks, string more, string expected) =>
        Fresh.Host(host =>
        {
            var game = RunningGame.Start(host, tutorialDone: true);

            game.Launch(Text(columns, rows, blocks, more), scrambled: false);

            Assert.Equal(expected, Sketch.Of(game.Grid, Symbol));
            game.ShouldBeSound();
            foreach (var block in game.Grid.Blocks())
            {
                // The floor is expected first in the list of things standing on a cell. It must
                // carry the block's number and position, and it stays hidden under a closed cell.
                var floor = Assert.IsType<PuzzleFloor>(PuzzleManager.Instance.GeneralMatrix[block.GridY, block.GridX][0]);
                Assert.Equal(block.text.Text, floor.textNumber.Text);
                Assert.Equal(block.Transform.LocalPosition, floor.Transform.LocalPosition);
                Assert.Equal(block.TypePuzzleBlock != TypePuzzleBlock.EmptyAdsBlock, floor.Object.Active);
            }
        });

    [Fact]
    public void A_block_shows_the_slice_of_the_picture_that_its_home_covers() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, tutorialDone: true);

        game.Launch(Text(4, 2, 7), scrambled: false);

        // The level's top left cell is at [3, 3], so this is the second column of the upper row.
        var cube = game.Grid[3, 4]!.cubeRenderer;
        Assert.Equal(new Vector4(0.25f, 0.5f, 0, 0), cube.SharedMaterial!.Vector(ShaderGlobal.Tiling));
        // Each of the 4 x 2 cells shows a quarter by a half of the picture. Offsets count from the
        // lower left, so the upper row starts at 0.5 and the lower one at 0. The tiling sits on
        // the shared material, the offset on the renderer's own overrides.
        Assert.Equal(new Vector4(0.25f, 0.5f, 0, 0), cube.Overrides!.Vector(ShaderGlobal.Offset));
        Assert.Equal(new Vector4(0.5f, 0, 0, 0), game.Grid[4, 5]!.cubeRenderer.Overrides!.Vector(ShaderGlobal.Offset));
    });

    [Fact]
    public void The_picture_is_cut_out_of_its_sprite_alone_and_only_the_last_cut_out_lives() => Fresh.App(_ =>
    {
        var sheet = Bitmap.Filled(4, 2, Color.Black);
        // The sprite is the right half of the sheet, from x = 2, so this white pixel must turn up
        // at [1, 1] of the cutout.
        sheet[3, 1] = Color.White;
        var (before, sprite) = (new RenderTexture(1, 1), new Sprite(new Texture(sheet), new Rect(2, 0, 2, 2)));
        // Cutting out must leave the active render target as it was, so one is set here to compare
        // with afterwards.
        RenderTexture.Active = before;

        var first = CutoutTexture.Cutout(sprite);
        // Read back now, because the next cutout does away with this texture.
        var pixels = first.ReadBack();
        Assert.Equal(("PuzzleTexture", 2, 2), (first.Name, pixels.Width, pixels.Height));
        Assert.Equal((Color.White, Color.Black, Color.Black), (pixels[1, 1], pixels[0, 1], pixels[1, 0]));
        Assert.Same(before, RenderTexture.Active);

        var second = CutoutTexture.Cutout(sprite);
        Assert.Equal((false, true), (first.Exists, second.Exists));
    });

    [Fact]
    public void Every_member_of_every_piece_has_a_look_of_its_own() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, tutorialDone: true);
        foreach (var shape in (string[])["DoubleLine", "TripleLine", "Square", "Triangle"])
        {
            foreach (var angle in (string[])["_0", "_90", "_180", "_270"])
            {
                game.Launch(Text(3, 3, 9, Pieces($"{shape} {angle}")), scrambled: false);

                // Makes sure that a piece was really built. Otherwise the loop below would look
                // only at single blocks.
                Assert.Contains(game.Grid.Blocks(), block => block.IsGrouping);
                foreach (var block in game.Grid.Blocks())
                {
                    var looks = block.Object.Get<TetrisShapeTemplate>();
                    // The same look may be listed under several entries, so it is counted once.
                    var shown = looks.shapes.SelectMany(entry => entry.TetrisShapeSettings).Select(look => look.Shape).Distinct();
                    // Shape and angle are equal on both sides by design. They are there to name
                    // the piece when the counts differ.
                    Assert.Equal((shape, angle, block.IsGrouping ? 1 : 0), (shape, angle, shown.Count(look => look.Object.Active)));
                    Assert.Equal(!block.IsGrouping, looks.shapeOneBlock.Object.Active);
                }
            }
        }
    });

    [Fact]
    public void Blocks_floors_and_walls_come_back_from_their_pools_with_nothing_left_of_the_last_level() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, tutorialDone: true);
        game.Launch(Text(4, 4, 16), scrambled: false);
        // The reference is taken from the same level that is launched again at the end.
        var clean = Appearance();

        game.Launch(Text(3, 4, 9, $"{Pockets("Left 1 0 closed")}, {Locks(1)}, {Pieces("Square _0")}, {Stones("Stone 2")}"));
        ((PooledZone)PuzzleManager.Instance._generationDisabledBordersArea).DisableEnvironmentZone();
        // Fades and five-second slides are started and then cut off after three frames, so the
        // objects go back to their pools in the middle of their animations.
        foreach (var block in game.Grid.Blocks())
        {
            var fades = block.Object.Get<PuzzleElementsAnimation>();
            fades.Hide();
            fades.HideStone();
            fades.HideLockedBlock();
            block.Move(Vector3.Zero, time: 5, null);
        }

        host.Step(3);
        game.Launch(Text(4, 4, 16), scrambled: false);

        Assert.Equal(clean, Appearance());
        game.ShouldBeSound();
        Assert.All(game.Grid.Blocks(), block => Assert.True(block is { IdGroup: 0, IsGrouping: false, IsManualMove: false }));

        List<string> Appearance()
        {
            // Sixty frames let the animations that start with a level run out before anything is
            // compared.
            host.Step(60);
            // One line for each running renderer, with its alpha taken from its tint if it has one
            // and otherwise from its material. A leftover part or a half-faded one therefore
            // changes the list.
            return
            [
                .. from cell in PuzzleManager.Instance.GeneralMatrix.Cast<List<PuzzleCellMatrix>>().SelectMany(standing => standing)
                   from renderer in cell.Object.FindBelow<Renderer>()
                   where renderer.IsRunning
                   let alpha = (renderer as ITinted)?.Color.A ?? renderer.SharedMaterial?.Float(ShaderGlobal.Alfa)
                   select $"{cell.Object} {renderer.Object} {alpha}",
            ];
        }
    });

    /// <summary>
    /// A missing block and any kind not listed both give null. Only plain blocks show their number.
    /// </summary>
    static string? Symbol(PuzzleElementsInfo? block) => block?.TypePuzzleBlock switch
    {
        TypePuzzleBlock.OneBlock => block.text.Text,
        TypePuzzleBlock.EmptyBlock => ".",
        TypePuzzleBlock.EmptyAdsBlock => "$",
        TypePuzzleBlock.AdditionalBlock => "o",
        TypePuzzleBlock.LockedBlock => "*",
        TypePuzzleBlock.TetrisBlock => "#",
        _ => null,
    };
}
