/*
 * Starts games with different publisher settings and compares the board with the templates those
 * settings should select. Blocks are compared by number size and mesh through LookOf, floors by
 * number size, and the cover's icon by the scale of the objects that hold it. A second test turns
 * the picture and the numbers off and checks the theme's colours on single blocks and on a joined
 * piece. The boards are launched unscrambled, since only their looks matter.
 */
using Tessella.Recipes;
using static Tessella.Tests.LevelFile;

namespace Tessella.Tests;

/// <summary>The publisher's switches that change how the board looks.</summary>
public class SwitchTests
{
    // The big numbers are on unless publisher.json turns them off.
    // The cover's icon shrinks with the numbers, whatever template the other switches choose.
    public static TheoryData<string, string, string, float> Templates => new()
    {
        { "{}", nameof(BlockTemplates.BigNumbers), nameof(FloorTemplates.BigNumbers), 1 },
        { """{ "BigNumbers": 0 }""", nameof(BlockTemplates.Default), nameof(FloorTemplates.Default), 0.8f },
        { """{ "WithoutShadowPuzzle": 1 }""", nameof(BlockTemplates.WithoutShadow), nameof(FloorTemplates.BigNumbers), 1 },
        {
            """{ "BigNumbers": 0, "WithoutShadowPuzzle": 1 }""",
            nameof(BlockTemplates.WithoutShadow), nameof(FloorTemplates.Default), 0.8f
        },
        {
            """{ "WithoutImage": 1, "WithoutShadowPuzzle": 1 }""",
            nameof(BlockTemplates.WithoutImage), nameof(FloorTemplates.BigNumbers), 1
        },
        { """{ "BigNumbers": 0, "WithoutImage": 1 }""", nameof(BlockTemplates.WithoutImage), nameof(FloorTemplates.BigNumbers), 0.8f },
    };

    /// <summary>
    /// WithoutImage outranks WithoutShadowPuzzle for the blocks, and either outranks BigNumbers.
    /// Floors ignore the shadow switch, and with the picture off they keep the big numbers even
    /// when BigNumbers is 0. The icon follows BigNumbers alone: 0.8 when it is 0, otherwise 1.
    /// </summary>
    [Theory, MemberData(nameof(Templates))]
    public void The_switches_choose_the_templates_of_blocks_and_floors_and_the_size_of_the_covers_icon(
        string publisher, string block, string floor, float iconSize) => Fresh.Host(host =>
        {
            var game = RunningGame.Start(host, tutorialDone: true, publisher: publisher);
            game.Launch(Text(3, 3, 8), scrambled: false);

            var expected = BlockTemplate(block).Get<PuzzleElementsInfo>();
            // Spawned blocks are other objects than the template, so they are compared by what can
            // be seen of them.
            Assert.All(game.Grid.Blocks(), made => Assert.Equal(LookOf(expected), LookOf(made)));
            var floorSize = FloorTemplate(floor).Get<PuzzleFloor>().textNumber.Size;
            Assert.All(Scenes.FindAll<PuzzleFloor>(), made => Assert.Equal(floorSize, made.textNumber.Size));

            // Nine blocks fill the 3 by 3 board, so the closed pocket is the one place where a
            // cover can be active.
            game.Launch(Text(3, 3, 9, Pockets("Upper 1 1 closed")), scrambled: false);
            var covered = Assert.Single(game.Grid.Blocks(), made => made.adsEmptyBlock.Active);
            Assert.Equal(new Vector3(iconSize), IconScale(covered));
        });

    [Fact]
    public void Without_the_picture_blocks_and_pieces_take_the_themes_paint_and_numbers_can_be_hidden() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, tutorialDone: true, publisher: """{ "WithoutImage": 1, "HideTextNumbers": 1 }""");
        game.Launch(Text(3, 3, 8, Pieces("DoubleLine _0")), scrambled: false);
        var themes = Preloader.GameCollections.BackgroundCollection;

        foreach (var block in game.Grid.Blocks().Where(block => block.IsPuzzleBlock))
        {
            // A material with no texture at all passes too.
            Assert.NotEqual("PuzzleTexture", block.cubeRenderer.SharedMaterial!.MainTexture?.Name);
            Assert.False(block.text.Enabled || block.lockedText.Enabled);
            // A piece is painted on the look it shows and a single block on its own cube, and the
            // two take different pairs of theme colours.
            var (look, front, sides) = block.IsGrouping
                ? (ShownPieceLook(block), themes.GetColorToPaintTetrisBlock(), themes.GetColorToPaintTetrisSide())
                : (block.cubeRenderer, themes.GetColorToPaintPictureBackground(), themes.GetColorToPaintPictureCellBorder());
            Assert.Equal((front, sides), (look.Overrides!.ColorOf(ShaderGlobal.ColorFront), look.Overrides.ColorOf(ShaderGlobal.ColorSides)));
        }

        // Without a joined block on the board the loop above would never reach the piece's colours
        // and would still pass.
        Assert.Contains(game.Grid.Blocks(), block => block.IsGrouping);
        Assert.All(Scenes.FindAll<PuzzleFloor>(), floor => Assert.False(floor.textNumber.Enabled));
    });

    // The scale of whatever holds the icon, relative to the cover.
    static Vector3 IconScale(PuzzleElementsInfo block)
    {
        var icon = block._adsIcon.Transform;
        var lid = block.adsEmptyBlock.Transform;
        var scale = Vector3.One;
        // The walk starts at the icon's parent and stops before the cover, so neither the icon's
        // own scale nor the cover's counts. One holder at 0.8 gives 0.8, and with no holder in
        // between the result is 1.
        for (var holder = icon.Parent; holder is not null && holder != lid; holder = holder.Parent)
            scale *= holder.LocalScale;
        return scale;
    }

    /// <summary>
    /// Number size and mesh together tell the block templates apart; neither needs to do so alone.
    /// </summary>
    static (float, Mesh?) LookOf(PuzzleElementsInfo block) => (block.text.Size, block.cubeRenderer.Mesh);

    /// <summary>
    /// Several settings may point to one shape, so repeats are dropped before Single, which throws
    /// unless exactly one shape is active.
    /// </summary>
    static MeshRenderer ShownPieceLook(PuzzleElementsInfo block) => block.Object.Get<TetrisShapeTemplate>().shapes
        .SelectMany(shape => shape.TetrisShapeSettings)
        .Select(look => look.Shape)
        .Distinct()
        .Single(look => look.Object.Active)
        .Object.Get<MeshRenderer>();

    /// <summary>
    /// A name not listed falls through to WithoutImage, so a new template needs its own line here
    /// or it is compared with the wrong one.
    /// </summary>
    static SceneObject BlockTemplate(string name) => name switch
    {
        nameof(BlockTemplates.Default) => BlockTemplates.Default(),
        nameof(BlockTemplates.BigNumbers) => BlockTemplates.BigNumbers(),
        nameof(BlockTemplates.WithoutShadow) => BlockTemplates.WithoutShadow(),
        _ => BlockTemplates.WithoutImage(),
    };

    /// <summary>
    /// Any name other than Default gives the big numbers.
    /// </summary>
    static SceneObject FloorTemplate(string name) =>
        name == nameof(FloorTemplates.Default) ? FloorTemplates.Default() : FloorTemplates.BigNumbers();
}
