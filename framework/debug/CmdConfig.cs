/// <summary>Describes one debug command; the asset's name is the command's.</summary>
public sealed class CmdConfig : DataAsset
{
    public required string CodeName { get; init; }
    public bool isActive { get; init; }
    public string Description { get; init; } = "";
}
