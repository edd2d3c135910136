/*
 * Starts the board on the first frame, reports the player's holdings to analytics, and from then
 * on passes each frame's update to the merge engine. It also gives out the tile map and hands
 * developers free goods.
 */
namespace Lanternkeep.Game.Lobby;

/// <summary>Starts the board and steps its touch handling.</summary>
public sealed class LobbyWorldManager(
    SceneObject host,
    SceneObject tileMap,
    LobbyTileManager tiles,
    LobbyMergeEngine input,
    AppEventManager analytics,
    UserCommonDataContainer player,
    UserLobbyWorldDataContainer world,
    UserSkillDataContainer skills) : Singleton<LobbyWorldManager>(host)
{
    private const int CheatAmount = 10000;

    /// <summary>
    /// Stepped in list order on each update; without the engine in it, this manager would no longer
    /// drive the board's touch handling.
    /// </summary>
    private readonly List<IUpdatable> _updatables = [input];

    public SceneObject Tilemap => tileMap;

    /// <summary>For developers.</summary>
    public void AddGoods()
    {
        player.AddCoin(CheatAmount);
        player.AddGem(CheatAmount, false);
        player.AddMeal(CheatAmount, true);
    }

    protected override void OnFirstFrame()
    {
        // Comes before the report because restoring the board can leave objects without room,
        // which become bubbles, and the report counts those.
        tiles.GameStart();
        SendSessionStartAppEvent();
    }

    protected override void OnUpdate()
    {
        foreach (var updatable in _updatables)
            updatable.OnUpdate();
    }

    private void SendSessionStartAppEvent()
    {
        // Counted once, so that both events carry the same number.
        var bubbles = world.GetBubbleLootCount();
        analytics.SendDailyPlayerStatus(
            player.GetCoin(), player.GetMeal(), player.GetEnergy(), player.GetGem(), bubbles,
            skills.GetSpellCountByStar(1), skills.GetSpellCountByStar(2), skills.GetSpellCountByStar(3));
        analytics.SendPlayerBubbleCount(bubbles);
    }
}
