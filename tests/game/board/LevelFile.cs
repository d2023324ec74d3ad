namespace Tessella.Tests;

/// <summary>Levels for tests, written as the fields of a level file with single quotes for double ones.</summary>
static class LevelFile
{
    public const string Path = "levels/trial.json";

    public static PuzzleConfig Of(int columns, int rows, int blocks, string more = "") =>
        Content.Parse<PuzzleConfig>(Text(columns, rows, blocks, more), Path);

    /// <param name="more">Further fields of the board.</param>
    public static string Text(int columns, int rows, int blocks, string more = "", int scramble = 20) =>
        $$"""
        {
          '_puzzleSprite': 'sprites/ice.svg',
          '_puzzleScrambleDifficulty': { 'ScrambleCount': {{scramble}} },
          '_puzzleAreaDifficulty': {
            'modeSettingStructs': [{ '_borderLocationType': '{{Settings.BorderLocationType}}', 'Scale': 1.2 }],
            'CountRow': {{columns}}, 'CountColumn': {{rows}}, 'CountGameplayBlocks': {{blocks}}{{(more == "" ? "" : ", " + more)}}
          }
        }
        """.Replace('\'', '"');

    /// <param name="pockets">Each as its side, indent and position, and "closed" if it is: "Left 1 0 closed".</param>
    public static string Pockets(params string[] pockets) => "'TypeModePuzzle': 'EmptyBlock', " + List(
        "ModeEmptyBlockSettings",
        pockets,
        words => $"'TypeSide': '{words[0]}', 'Indent': {words[1]}, 'IndexAlignBlock': {words[2]}, "
            + $"'IsAdsBlock': {(words.Length > 3 ? "true" : "false")}");

    /// <param name="cells">Each as its column and row: "1 0".</param>
    public static string Cuts(params string[] cells) =>
        "'IsManualMapGenerate': true, " + List("CutMapInfos", cells, words => $"'CutX': {words[0]}, 'CutY': {words[1]}");

    /// <param name="pieces">Each as its shape and angle: "Square _90".</param>
    public static string Pieces(params string[] pieces) =>
        List("TetrisBlockInfos", pieces, words => $"'typePuzzleTetrisBlock': '{words[0]}Block', 'RotateAngle': '{words[1]}'");

    /// <param name="stones">Each as its kind and count: "Stone 2".</param>
    public static string Stones(params string[] stones) =>
        List("baseAdditionalBlockSetting", stones, words => $"'TypeAdditionalBlocks': '{words[0]}', 'Count': {words[1]}");

    public static string Locks(params int[] positions) =>
        $"'LockedBlockInfos': [{{ 'TextureBlock': 'sprites/ice.svg', 'IndexBlock': [{string.Join(',', positions)}] }}]";

    static string List(string field, string[] entries, Func<string[], string> fields) =>
        $"'{field}': [{string.Join(", ", entries.Select(entry => $"{{ {fields(entry.Split(' '))} }}"))}]";
}
