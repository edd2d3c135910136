namespace Lanternkeep.Game.Battle;

/// <summary>Small rules that the battle and the town share.</summary>
public static partial class GameLogicHelper
{
    private static readonly Dictionary<ChainAttribute, RelativityData> Relativity = new()
    {
        [ChainAttribute.FIRE] = new(weakColor: ChainAttribute.NATURE, strongColor: ChainAttribute.ICE),
        [ChainAttribute.NATURE] = new(weakColor: ChainAttribute.ICE, strongColor: ChainAttribute.FIRE),
        [ChainAttribute.ICE] = new(weakColor: ChainAttribute.FIRE, strongColor: ChainAttribute.NATURE),
        [ChainAttribute.LIGHT] = new(weakColor: ChainAttribute.LIGHT, strongColor: ChainAttribute.DARKNESS),
        [ChainAttribute.DARKNESS] = new(weakColor: ChainAttribute.DARKNESS, strongColor: ChainAttribute.LIGHT),
    };

    /// <summary>Rolls a chance: 0 never passes and 100 always does.</summary>
    public static bool IsInPercentage(float percentage) => App.Random.Range(0f, Percent.Whole) < percentage;

    public static bool IsInBoard(int col, int row) => col is >= 0 and < GameDefine.MAX_COL && row is >= 0 and < GameDefine.MAX_ROW;

    public static bool IsInLobbyWorldTile(int col, int row) =>
        col is >= 0 and < GameDefine.MAX_COL_LOBBY && row is >= 0 and < GameDefine.MAX_ROW_LOBBY;

    public static bool IsDestroyed(ILifetimeOwner? item) => item is { Lifetime.IsAlive: false };

    public static int ParseObjectIdToObjectType(int objectId) => DesignId.ChainOf(objectId);

    /// <inheritdoc cref="WeightedList.Expand"/>
    public static List<int> GetObjectIdByRate(string data) => WeightedList.Expand(data);

    /// <inheritdoc cref="WeightedList.Ids"/>
    public static List<int> GetObjectIdFromStringData(string data) => WeightedList.Ids(data);

    /// <summary>A skill's description in the player's language, with its numbers filled in.</summary>
    public static string GetSkillDescLocalization(SpecSkillGeneral spec) => spec.LocalizedSkillDesc;

    /// <summary>What is weak and what is strong against the element of the one who is hit.</summary>
    public static RelativityData GetRelativityData(ChainAttribute hit) => Relativity[hit];

    /// <summary>Whether a fighter of this element can be hit: only the five elements have a relativity.</summary>
    public static bool IsElement(ChainAttribute attribute) => Relativity.ContainsKey(attribute);
}
