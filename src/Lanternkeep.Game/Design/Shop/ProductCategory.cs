namespace Lanternkeep.Game.Design;

/// <summary>How often a gem-store product can be bought. <see cref="NONE"/> is not on offer.</summary>
public enum ProductCategory
{
    NONE = 0,
    ONLY_ONE = 1,
    ALWAYS = 2,
}
