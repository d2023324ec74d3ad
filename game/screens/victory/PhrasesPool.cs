namespace UI;

/// <summary>The praise texts of the victory screen.</summary>
public sealed class PhrasesPool : CustomPool<PhrasesPool>;
