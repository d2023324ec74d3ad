/*
 * Checks what the player sees of a board: the rim around its cells, the walls that draw it, the
 * slabs of joined pieces, and the way a block is pressed and leans. Most of the work rests on
 * Covers, which asks whether an opaque triangle lies over or under a point, and on ShouldBeRimmed,
 * which puts that question around every open cell. Tests that open a closed cell call
 * SetBlockIsEmpty, then UpdateGrid, and then step the host, because the rim changes over time.
 * Random and shipped levels go through the same two helpers as the hand-drawn shapes.
 */
using Tessella.Recipes;
using static Game.Board.TetrisShapeCreator;

namespace Tessella.Tests;

/// <summary>The board's geometry, judged by the points that its triangles cover.</summary>
public class BoardLookTests
{
    /// <summary>Half the rim's width beyond the edge of a cell.</summary>
    const float MiddleOfRim = 0.6f;

    [Theory]
    [InlineData("# 1 2 # / 3 4 5 6 / 7 # 8 9 / 1 2 3 4")]
    [InlineData("1 2 3 4 / 5 # 6 7 / 8 9 # 1 / 2 3 4 5")]
    [InlineData("1 2 3 # / 4 5 6 # / 7 8 9 1")]
    [InlineData("1 2 3 4 5 / 6 7 8 9 # / 2 3 4 5 6")]
    [InlineData("1 # 3")]
    public void The_rim_runs_unbroken_around_any_shape(string shape) => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level: 1);
        Board.From(game, shape);

        ShouldBeRimmed(game);
    });

    [Fact]
    public void The_rim_runs_unbroken_around_hundreds_of_random_shapes_before_and_after_their_covers_open() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, tutorialDone: true, rateUsDone: true);
        // The fixed seed yields the same levels on every run with the same runtime, so a shape
        // named in a failure can be met again.
        foreach (var (shape, level) in RandomLevels(new Random(4242), count: 300))
        {
            game.Launch(level, scrambled: false);
            ShouldBeRimmed(game, shape);
            OpenEveryCover(game, shape);
        }
    });

    [Fact]
    public void Every_shipped_board_is_rimmed_before_and_after_its_covers_open() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, tutorialDone: true, rateUsDone: true);
        foreach (var level in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content", "levels"), "*.json"))
        {
            // Unscrambled, as in the random levels, since only the outline of the board matters to
            // the rim.
            game.Launch(File.ReadAllText(level), scrambled: false);
            ShouldBeRimmed(game, Path.GetFileName(level));
            OpenEveryCover(game, Path.GetFileName(level));
        }
    });

    [Fact]
    public void A_wall_draws_its_chosen_piece_or_else_its_body_and_one_away_from_the_board_draws_nothing() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level: 1);
        Board.From(game, "1 2 3 / 4 5 6");
        var walls = Scenes.FindAll<PuzzleWall>().Where(wall => wall.IsRunning).ToList();
        // Cells that hold a block count as floor here, and the walls are sorted by whether such a
        // cell lies straight beside them, only diagonally, or not at all.
        var floors = game.Grid.Blocks().Select(block => block.Cell).ToHashSet();

        foreach (var wall in walls)
        {
            var cell = (wall.BaseGridY, wall.BaseGridX);
            var besideFloor = Sides.Straight.Any(side => floors.Contains(cell.Neighbour(side)));
            var atCorner = !besideFloor && Enum.GetValues<TypeSide>().Any(side => floors.Contains(cell.Neighbour(side)));
            var drawn = wall.Object.FindBelow<MeshRenderer>().Where(part => part.IsRunning && part.Mesh is not null).ToList();

            // The four corner walls are asked for no piece, and turn the rim round the board's corners with their bodies.
            Assert.True(drawn.Count == (besideFloor || atCorner ? 1 : 0), $"{cell} draws {drawn.Count} parts.");
            // A wall beside a floor is given a piece, one that touches the board only diagonally
            // is raised instead, and one further away is neither.
            Assert.Equal((besideFloor, atCorner), (wall.IsInit, wall.IsRaised));
            // The one part drawn must be the right one: the wall's own body when raised, otherwise
            // the frame of the piece it shows. For a wall away from the board the list is empty
            // and this passes.
            Assert.All(drawn, part => Assert.Same(wall.IsRaised ? wall.blockBorder.Transform : wall.Shown!.frame, part.Transform));
        }
    });

    [Fact]
    public void The_rim_shuts_a_closed_cell_out_and_takes_it_in_once_it_opens() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level: 23, rateUsDone: true);
        var closed = game.Grid.Blocks().Single(block => block.TypePuzzleBlock == TypePuzzleBlock.EmptyAdsBlock);
        // While the cell is closed, ShouldBeRimmed leaves it out of the open cells and so expects
        // rim between it and its neighbours.
        ShouldBeRimmed(game);

        closed.SetBlockIsEmpty();
        closed.UpdateGrid();
        // Half a second outlasts the 0.45 s growth, so the rim is judged at rest.
        host.StepSeconds(0.5);

        ShouldBeRimmed(game);
    });

    [Fact]
    public void The_rim_grows_round_an_opened_cell_instead_of_jumping() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level: 23, rateUsDone: true);
        var closed = game.Grid.Blocks().Single(block => block.TypePuzzleBlock == TypePuzzleBlock.EmptyAdsBlock);
        // Every stretch must stand whole beforehand, or the ones found short after the opening
        // could not be put down to it.
        Assert.All(Rim(), stretch => Assert.Equal(Whole(stretch), Height(stretch), 0.001f));

        closed.SetBlockIsEmpty();
        closed.UpdateGrid();
        host.Step(1);
        // Whatever is short of 99 % of its full height one frame after the opening counts as
        // growing. The next check then demands that it has started from under 5 %.
        var growing = Rim().Where(stretch => Height(stretch) < 0.99f * Whole(stretch)).ToList();
        Assert.NotEmpty(growing);
        Assert.All(growing, stretch => Assert.True(Height(stretch) < 0.05f * Whole(stretch), $"{stretch.Object.Name} starts too high."));

        // Sampled frame by frame over its 0.45 s, each stretch only grows, and then stands whole.
        var heights = growing.Select(Height).ToArray();
        for (var frame = 0; frame < 0.5 / HeadlessHost.FrameTime; frame++)
        {
            host.Step(1);
            var now = growing.Select(Height).ToArray();
            // The frames are compared pairwise with the one before, and the small allowance
            // absorbs rounding in the world positions.
            Assert.All(now.Zip(heights), pair => Assert.True(pair.First >= pair.Second - 1e-5f, "A growing stretch shrank."));
            heights = now;
        }

        Assert.All(growing, stretch => Assert.Equal(Whole(stretch), Height(stretch), 0.001f));
        Assert.All(growing, stretch => Assert.Equal(Vector3.Zero, stretch.Transform.LocalPosition));
        ShouldBeRimmed(game);

        // The rim's drawn height, from the foot of its outer side to its top.
        static float Height(MeshRenderer stretch)
        {
            // Measured on transformed vertices, so scaling anywhere between the mesh and the world
            // shows up in the result.
            var heights = stretch.Mesh!.Vertices.ToArray().Select(vertex => stretch.Transform.ToWorldPoint(vertex.Position).Y).ToList();
            return heights.Max() - heights.Min();
        }

        // The same at rest, which a wall's height and its stretch's undoing of it leave as the board's own scale.
        static float Whole(MeshRenderer stretch)
        {
            var heights = stretch.Mesh!.Vertices.ToArray().Select(vertex => vertex.Position.Y).ToList();
            // Two parents up lies beyond both the stretch's and the wall's own scale, so an
            // animation on either does not disturb this reference height.
            return (heights.Max() - heights.Min()) * stretch.Transform.Parent!.Parent!.WorldScale.Y;
        }

        static IEnumerable<MeshRenderer> Rim() => Scenes.FindAll<PuzzleWall>().Where(wall => wall.IsRunning)
            .SelectMany(wall => wall.Object.FindBelow<MeshRenderer>()).Where(part => part.IsRunning && part.Mesh is not null);
    });

    [Fact]
    public void A_stretch_that_looks_the_same_once_a_cell_opens_stays_as_it_is() => Fresh.Host(host =>
    {
        // A cover beside the top left cell: the wall above that cell takes another kind of piece, of the same shape.
        var game = RunningGame.Start(host, tutorialDone: true, rateUsDone: true);
        // The pocket reads as side, distance out and position along the side: one cell left of the
        // board, at the top row.
        game.Launch(LevelFile.Text(2, 2, 4, LevelFile.Pockets("Left 1 0 closed")), scrambled: false);
        // The top left cell of the level is at row 3, column 3 of the grid, so the wall above it
        // is at (2, 3).
        var above = Scenes.FindAll<PuzzleWall>().Single(wall => wall.IsRunning && (wall.BaseGridY, wall.BaseGridX) == (2, 3));
        var kind = above.Shown!.TypeTemplateSide;

        var closed = game.Grid.Blocks().Single(block => block.TypePuzzleBlock == TypePuzzleBlock.EmptyAdsBlock);
        closed.SetBlockIsEmpty();
        closed.UpdateGrid();
        host.Step(1);

        // The wall is looked up again by its cell, so the check holds whichever wall object stands
        // there after the update.
        var now = Scenes.FindAll<PuzzleWall>().Single(wall => wall.IsRunning && (wall.BaseGridY, wall.BaseGridX) == (2, 3));
        Assert.NotEqual(kind, now.Shown!.TypeTemplateSide);
        // One frame after the opening a growing stretch would still be nearly flat. Finding the
        // resting scale already shows that this one was not made to grow again.
        Assert.Equal(new Vector3(1, 2, 1), now.Shown.frame.LocalScale);
        // Height is ignored in the comparison because a sinking stretch changes it, and only its
        // place on the board tells whether it was this wall's.
        Assert.DoesNotContain(Scenes.FindAll<MeshRenderer>(), part => part.IsRunning && part.Object.Name == "Sinking rim"
            && part.Transform.LocalPosition with { Y = 0 } == now.Transform.LocalPosition with { Y = 0 });
    });

    [Fact]
    public void The_stretches_that_an_opened_cell_replaces_fade_away_instead_of_vanishing() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level: 23, rateUsDone: true);
        var closed = game.Grid.Blocks().Single(block => block.TypePuzzleBlock == TypePuzzleBlock.EmptyAdsBlock);

        closed.SetBlockIsEmpty();
        closed.UpdateGrid();

        // The board is seen from above, where sinking alone hardly shows, so what a stretch looks like as it goes is its alpha.
        var lastSeen = new Dictionary<MeshRenderer, float>();
        // The stretches are searched for anew in every frame, and the dictionary keeps the last
        // alpha of each one even after it is gone.
        for (var frame = 0; frame < 0.6 / HeadlessHost.FrameTime; frame++)
        {
            foreach (var stretch in Scenes.FindAll<MeshRenderer>().Where(part => part.IsRunning && part.Object.Name == "Sinking rim"))
            {
                var alpha = stretch.SharedMaterial!.Float(ShaderGlobal.Alfa);
                // A stretch not seen before is compared with 1, full opacity, and afterwards with
                // its own previous value.
                Assert.True(alpha <= lastSeen.GetValueOrDefault(stretch, 1) + 1e-5f, "A fading stretch came back.");
                lastSeen[stretch] = alpha;
            }

            host.Step(1);
        }

        // Without this, the checks on the last alpha would pass on an empty dictionary if nothing
        // faded at all.
        Assert.NotEmpty(lastSeen);
        Assert.All(lastSeen, pair => Assert.True(pair.Value < 0.1f, $"A replaced stretch vanished at alpha {pair.Value}."));
        Assert.DoesNotContain(Scenes.FindAll<MeshRenderer>(), part => part.IsRunning && part.Object.Name == "Sinking rim");
    });

    [Theory]
    [InlineData("Left 3 1")]
    [InlineData("Upper 3 0 closed")]
    [InlineData("Right 3 2")]
    [InlineData("Down 3 1 closed")]
    public void The_rim_runs_round_a_pocket_as_far_out_as_the_ring_goes(string pocket) => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, tutorialDone: true);
        game.Launch(LevelFile.Text(3, 3, 8, LevelFile.Pockets(pocket)), scrambled: false);
        ShouldBeRimmed(game);

        // The list is fixed before the loop because opening a cell changes the very type that the
        // filter reads.
        foreach (var closed in game.Grid.Blocks().Where(block => block.TypePuzzleBlock == TypePuzzleBlock.EmptyAdsBlock).ToList())
        {
            closed.SetBlockIsEmpty();
            closed.UpdateGrid();
            host.StepSeconds(0.5);
            ShouldBeRimmed(game);
        }
    });

    [Fact]
    public void Every_piece_is_one_slab_that_keeps_to_its_own_cells() => Fresh.App(_ =>
    {
        foreach (var type in Enum.GetValues<TypePuzzleTetrisBlock>())
        {
            foreach (var angle in Enum.GetValues<TypeAngleShape>().Where(angle => angle != TypeAngleShape.any))
            {
                // The centre is the cell that the other roles are measured from, and together they
                // are the cells of one piece.
                TypeSide[] roles = [TypeSide.Center, .. SidesOf(new PieceShape(type, angle))];
                var slab = roles.Select(role => Member(type, angle, role, roles)).ToList();

                foreach (var (role, side) in roles.SelectMany(role => Sides.Straight.Select(side => (role, side))))
                {
                    // A side is joined when the cell beyond it also belongs to the piece. There
                    // the slab must reach the border, and elsewhere it must stop short of it.
                    var isJoined = roles.Select(Offset).Contains(Offset(role) + Offset(side));
                    // The border is probed just inside the cell, at 0.495 of its width from the
                    // middle, at three points. For a side with offset (1, 0, 0) these are (0.495,
                    // 0, -0.3), (0.495, 0, 0) and (0.495, 0, 0.3).
                    var (border, along) = (Offset(role) + Offset(side) * 0.495f, Vector3.Cross(Offset(side), Vector3.UnitY) * 0.3f);
                    foreach (var point in new[] { border - along, border, border + along })
                        Assert.True(isJoined == Covers(slab, point), $"{type} at {angle}: {side} of {role}");
                }

                // The side probes miss the point where the four cells of a square meet, so it is
                // probed separately, just short of the corner towards the diagonal member.
                if (type == TypePuzzleTetrisBlock.SquareBlock)
                    Assert.True(Covers(slab, Offset(roles.Single(Sides.IsDiagonal)) * 0.495f), $"The square at {angle} has a hole.");
            }
        }
    });

    [Fact]
    public void A_press_takes_the_block_whose_face_or_front_side_is_under_it() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level: 1);
        var block = Board.From(game, "1 2 3 / 4 5 6 / 7 8 9")[1, 1];

        // Three points near the left, right and back edges of the face, and one lower down on the
        // front side.
        foreach (var seen in new Vector3[] { new(-0.48f, 0, 0), new(0.48f, 0, 0), new(0, 0, 0.46f), new(0, -0.25f, -0.46f) })
        {
            // Each point goes to a pixel and back out as a ray, so the collider is tested through
            // the camera as a real press would be. A ray that hits nothing gives null and fails.
            var pixel = Camera.Main!.WorldToScreen(block.Transform.ToWorldPoint(seen)).WithoutZ();
            Assert.Same(block.Object, BoxCollider.Cast(Camera.Main.ScreenToRay(pixel))?.Collider.Object);
        }
    });

    [Theory]
    [InlineData(TypeSide.Left)]
    [InlineData(TypeSide.Upper)]
    public void A_block_leans_into_its_move(TypeSide side) => Fresh.Host(host =>
    {
        // The block stands at the lower right with empty cells to its left and above it, so both
        // swipes have somewhere to go.
        var board = Board.From(RunningGame.Start(host, level: 1), ". . / . 1");
        var block = board[1, 1];

        board.Swipe(1, 1, side);
        host.Step(4);

        // In the block's own space the slide itself drops out, leaving only how far the number has
        // shifted with the lean.
        var lean = block.Transform.ToLocalPoint(block.text.Transform.Position);
        Assert.True(Vector3.Dot(lean.Direction(), Offset(side)) > 0.99f, $"The number has moved by {lean}.");
    });

    static void ShouldBeRimmed(RunningGame game, string board = "")
    {
        // Rim meshes are recognised by sharing the zone's wall material. Covers later passes over
        // those that are not running.
        var zone = (ZoneAreaWithoutBorders)PuzzleManager.Instance._generationDisabledBordersArea;
        var rim = Scenes.FindAll<MeshRenderer>().Where(mesh => mesh.SharedMaterial == zone.materialWall).ToList();
        var open = game.Grid.Blocks().Where(block => block.TypePuzzleBlock != TypePuzzleBlock.EmptyAdsBlock)
            .ToDictionary(block => block.Cell);
        // Only open cells are walked round, so a closed one counts as outside, just like a wall.
        foreach (var (cell, block) in open)
        {
            foreach (var side in Enum.GetValues<TypeSide>())
            {
                // The diagonals are looked at where the rim turns a corner around the cell, or where there is none at all.
                var (row, column) = side.Step();
                // For a diagonal step (-1, -1) this looks at (-1, -1), (-1, 0) and (0, -1). For a
                // straight step (0, 1) the zero step is dropped and the rest are the same cell.
                var walls = new[] { (row, column), (row, 0), (0, column) }.Where(step => step != (0, 0))
                    .Select(step => !open.ContainsKey((cell.Row + step.Item1, cell.Column + step.Item2))).Distinct().ToList();
                // One distinct answer means the neighbours agree: walled expects rim and open
                // expects none. A mixture gives two, and the centre's zero step gives an empty
                // list, so both are skipped.
                if (walls is not [var isWalled])
                    continue;

                // Straight sides are probed 0.6 from the middle of the cell, and diagonals 0.53
                // along both axes.
                var point = block.Transform.ToWorldPoint(Offset(side) * (side.IsDiagonal() ? MiddleOfRim - 0.07f : MiddleOfRim));
                Assert.True(isWalled == Covers(rim, point), $"{board} {side} of {cell}");
            }
        }
    }

    /// <summary>
    /// Levels of one to six cells a side, with about three cells in ten cut out and up to three pockets anywhere the level
    /// format allows, half of them closed; each named by its shape.
    /// </summary>
    static IEnumerable<(string Shape, string Level)> RandomLevels(Random random, int count)
    {
        // The counter rises only for a level that is yielded, so skipped draws do not reduce the
        // number of levels tested.
        for (var made = 0; made < count;)
        {
            var (columns, rows) = (random.Next(1, 7), random.Next(1, 7));
            // The array fixes the random choice. Left lazy, the filter would draw again on each
            // reading, and the count, the name and the level text would disagree.
            var cuts = (from row in Enumerable.Range(0, rows) from column in Enumerable.Range(0, columns) select $"{column} {row}")
                .Where(_ => random.NextDouble() < 0.3).ToArray();
            var pockets = Enumerable.Range(0, random.Next(0, 4)).Select(_ => RandomPocket(random, columns, rows)).ToArray();
            // A board with every cell cut out is passed over, even if pockets were drawn for it.
            if (cuts.Length == columns * rows)
                continue;

            made++;
            // An absent field is an empty string and is filtered out when joining, so no stray
            // comma gets into the level text.
            var fields = new[] { cuts.Length > 0 ? LevelFile.Cuts(cuts) : "", pockets.Length > 0 ? LevelFile.Pockets(pockets) : "" };
            var shape = $"{columns} x {rows}, cut [{string.Join(", ", cuts)}], pockets [{string.Join(", ", pockets)}]";
            // The block count fills every cell left after the cuts and no pocket: a 3 x 4 board
            // with two cuts gets 10 blocks.
            yield return (shape, LevelFile.Text(columns, rows, columns * rows - cuts.Length, string.Join(", ", fields.Where(field => field != ""))));
        }
    }

    static string RandomPocket(Random random, int columns, int rows)
    {
        var side = Sides.Straight[random.Next(4)];
        // Left and right pockets are placed along the rows, upper and lower ones along the
        // columns. The range goes beyond the board's side by CONST_AREA_BORDER, with its upper end
        // excluded.
        var positions = (side is TypeSide.Left or TypeSide.Right ? rows : columns) + PuzzleGridData.CONST_AREA_BORDER;
        return $"{side} {random.Next(0, 4)} {random.Next(0, positions)}{(random.Next(2) == 0 ? " closed" : "")}";
    }

    /// <summary>Opens the board's covers one by one, and looks at the rim once it has grown round each.</summary>
    static void OpenEveryCover(RunningGame game, string board)
    {
        // The cells are listed first because each pass takes one out of the filter. Looking after
        // each opening also covers boards that are partly open.
        foreach (var closed in game.Grid.Blocks().Where(block => block.TypePuzzleBlock == TypePuzzleBlock.EmptyAdsBlock).ToList())
        {
            closed.SetBlockIsEmpty();
            closed.UpdateGrid();
            game.Host.StepSeconds(0.5);
            ShouldBeRimmed(game, $"{board}, opened at {closed.Cell}");
        }
    }

    /// <summary>
    /// Builds one cell of a piece at its place relative to the centre and returns the look it
    /// shows. Single fails if InitTemplate leaves none or several running.
    /// </summary>
    static MeshRenderer Member(TypePuzzleTetrisBlock type, TypeAngleShape angle, TypeSide role, TypeSide[] roles)
    {
        var block = BlockTemplates.Default().Spawn();
        block.Transform.Position = Offset(role);
        block.Get<TetrisShapeTemplate>().InitTemplate(type, role, roles, angle, new());
        return block.FindBelow<MeshRenderer>().Single(look => look.IsRunning);
    }

    /// <summary>
    /// Rows count downwards on the board while Z grows away from the viewer, so a step of one row
    /// down becomes (0, 0, -1).
    /// </summary>
    static Vector3 Offset(TypeSide side) => new(side.Step().Column, 0, -side.Step().Row);

    /// <summary>Whether something solid, and no mere shadow, is drawn straight above or below the point.</summary>
    static bool Covers(IEnumerable<MeshRenderer> renderers, Vector3 point) => renderers.Any(renderer =>
        renderer is { IsRunning: true, Mesh: { } mesh }
        && mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3).Any(corners =>
            corners.All(corner => corner.Color.A == 1) && Holds(corners, renderer.Transform.ToLocalPoint(point))));

    /// <summary>
    /// Tests a point against one triangle as seen from above, in the renderer's own space. The
    /// first condition drops triangles that face down or stand on edge. The others want the point
    /// on the inner side of all three edges, with a slight allowance so that a point on an edge
    /// shared by two triangles is not lost.
    /// </summary>
    static bool Holds(Vertex[] clockwise, Vector3 point) =>
        Turn(clockwise[0].Position, clockwise[1].Position, clockwise[2].Position) > 1e-7f
        && Enumerable.Range(0, 3).All(i => Turn(clockwise[i].Position, clockwise[(i + 1) % 3].Position, point) > -1e-7f);

    /// <summary>
    /// Twice the triangle's signed area seen from above: positive when a, b, c run clockwise, near
    /// zero when they are in line. Heights do not enter into it.
    /// </summary>
    static float Turn(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Y;
}
