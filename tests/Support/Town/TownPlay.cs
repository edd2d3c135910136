/*
 * Gives TestGame a vocabulary for the town board, addressed by cell instead of by tile or pixel.
 * Setup helpers change the running scene's managers and records directly, without the pointer.
 * Play helpers turn a cell into its tile's screen point and send that through the game's input, so
 * a press has to come before a carry and a release has to end it. Reading helpers look at the live
 * tiles or at the saved records, and AssertBoardMatchesSave holds the two against each other.
 */
using Lanternkeep.Game.Lobby;

namespace Lanternkeep.Tests;

/// <summary>Sets the town board up, plays on it with the pointer and looks at it.</summary>
public static class TownPlay
{
    public const int Coin = ObjectIds.Coin;
    public const int CoinStack = Coin + 1;
    public const int CoinBag = Coin + 2;

    /// <summary>The last of the coins, which merges no further.</summary>
    public const int Hoard = Coin + 5;

    public const int Apple = ObjectIds.Food;

    public static TownCell Cell(int col, int row) => new(col, row);

    /// <summary>A town without the two coins that a new player finds on the board.</summary>
    public static TestGame EmptyTown(int? coins = null, int? gems = null)
    {
        // InTown returns only once the lobby has loaded, so the board exists by the time it is
        // cleared; a null amount keeps what the player's record already has.
        var game = TestGame.InTown(coins: coins, gems: gems);
        game.Get<LobbyMergeMatchingManager>().CheatClearAllObject();
        return game;
    }

    extension(TestGame game)
    {
        public UserLobbyWorldDataContainer World() => game.Get<UserLobbyWorldDataContainer>();

        public IReadOnlyList<LobbyTile> Tiles() => game.Get<LobbyTileManager>().Tiles;

        public LobbyTile TileAt(TownCell cell) =>
            game.Get<LobbyTileManager>().GetTile(cell.Col, cell.Row) ?? throw new ArgumentException($"The board has no {cell}.");

        public SpecObjectGeneral SpecOf(int objectID) => game.Get<SpecObjectGeneralDataContainer>().GetDataByObjectID(objectID)!;

        public MergeObject? ItemAt(int col, int row) => game.TileAt(Cell(col, row)).GetMergeObject();

        /// <summary>The id of the object on a cell.</summary>
        public int? ObjectAt(int col, int row) => IdOf(game.ItemAt(col, row));

        // Boxes count under the id of the box, not of what they hold, because IdOf maps them so.
        public int CountOnBoard(int objectID) => game.Tiles().Count(tile => IdOf(tile.GetMergeObject()) == objectID);

        /// <summary>How many the save holds, on the board and in bubbles.</summary>
        public int CountSaved(int objectID) =>
            game.World().UserMergeObjectDatas.Count(record => record.objectID == objectID)
            + game.World().UserLoots.SelectMany(bundle => bundle.userLootDatas).Sum(loot => loot.objectID == objectID ? loot.amount : 0);

        public List<MergeObjectLootBubble> Bubbles() => [.. LiveObjects(game).OfType<MergeObjectLootBubble>()];

        public List<TownCell> FocusedCells() => [.. game.Tiles().Where(tile => tile.IsFocus()).Select(tile => Cell(tile.col, tile.row))];

        public Vector2 ScreenPoint(TownCell cell) => game.TileAt(cell).Host.ScreenPosition;

        public void Put(int objectID, params TownCell[] cells)
        {
            // Tiles are looked up one at a time as the loop runs, so a cell off the board throws
            // after the cells before it have been filled.
            foreach (var tile in cells.Select(game.TileAt))
                game.Get<LobbyTileManager>().Spawn(game.SpecOf(objectID), tile, tile.MergeObjectPos);
        }

        // The cells are gathered into an array before anything spawns, so the filling cannot
        // disturb the search for empty tiles. With 10 empty tiles and leaving at 2, the first 8 in
        // tile order are filled; leaving 10 or more places nothing.
        public void FillBoard(int objectID, int leaving = 0) =>
            game.Put(objectID, [.. game.Tiles().Where(tile => tile.IsEmpty()).SkipLast(leaving).Select(tile => Cell(tile.col, tile.row))]);

        public UserDimensionBoxData PutBox(int objectID, TownCell cell, int secondsLeft)
        {
            // The objectID is the box's content. The returned record is the one the box was given,
            // so a test can follow it.
            var (tile, record) = (game.TileAt(cell), game.World().CreateDimensionBox(objectID, secondsLeft));
            var box = game.Get<MergeObjectFactory>().CreateDimensionBox(tile.MergeObjectPos);
            box.SetContent(record);
            tile.AttachMergeObject(box);
            return record;
        }

        /// <summary>Takes chance out of a kind of chest until the next restart.</summary>
        public void PackChest(int chestID, int objectID, int count)
        {
            // The chest is found through the object's chestId, so every object that shares that
            // chest is affected.
            var chest = game.Get<SpecChestDataContainer>().GetSpecById(game.SpecOf(chestID).chestId)!;
            (chest.fixedCount, chest.fixedResult, chest.isRandom) = (count, $"1,{objectID}", false);
        }

        public void Tap(TownCell cell) => game.Click(game.ScreenPoint(cell));

        public void Hold(TownCell cell)
        {
            game.PickUp(cell);
            game.Wait(0.3f);
            game.LetGo();
        }

        public void Drag(TownCell from, TownCell to)
        {
            // The pointer travels in two legs, row first: from (1, 2) to (4, 5) it passes (1, 5).
            // That corner must be on the board too, or TileAt throws with the pointer still down.
            game.PickUp(from);
            game.CarryTo(Cell(from.Col, to.Row));
            game.CarryTo(to);
            game.LetGo();
        }

        public void PickUp(TownCell cell) => game.Press(game.ScreenPoint(cell));

        public void CarryTo(TownCell cell) => game.MoveTo(game.ScreenPoint(cell));

        public void LetGo() => game.Release();

        public void Pop(MergeObjectLootBubble bubble) => game.Click(bubble.Host.ScreenPosition);

        /// <summary>Fails unless tiles, objects and records pair up one to one.</summary>
        public void AssertBoardMatchesSave()
        {
            var held = game.Tiles().Select(tile => (Tile: tile, Item: tile.GetMergeObject())).Where(each => each.Item is not null).ToList();
            Require(held.All(each => each.Item!.connectedTile == each.Tile), "An object does not know its tile.");
            Require(
                LiveObjects(game).All(item => item.IsIsBubbleState || item.connectedTile?.GetMergeObject() == item),
                "An object stands on no tile.");
            // Only an upper bound: a loot record may exist without a touchable bubble.
            Require(game.Bubbles().Count <= game.World().UserLoots.Count, "A bubble has no record.");

            // A chest or box that is bursting open has handed its record on already.
            var bursting = held.Where(each => each.Item!.Host.IsActive && !each.Item.IsTouchable()).ToList();
            // Sorting makes the comparison independent of enumeration order, while two records on
            // one cell still show up as a mismatch.
            var shown = held.Except(bursting).Select(each => (each.Tile.col, each.Tile.row, IdOf(each.Item))).Order();
            // The ids are cast to int? so that these tuples have the type that IdOf gives the
            // shown ones. A bursting box also hides any record on its own cell, whereas a bursting
            // chest hides none, so a chest record left behind fails the check.
            var saved = game.World().UserMergeObjectDatas.Select(record => (record.col, record.row, (int?)record.objectID))
                .Concat(game.World().UserDimensionDatas.Select(record => (record.col, record.row, (int?)ObjectIds.DimensionBox)))
                .Where(record => !bursting.Any(each => each.Item!.IsIsDimensionBox && (each.Tile.col, each.Tile.row) == (record.col, record.row)))
                .Order();
            Require(shown.SequenceEqual(saved), $"The board has {string.Join(' ', shown)}, but the save {string.Join(' ', saved)}.");
        }
    }

    /// <summary>
    /// Searches from the scene's root rather than the tiles, which is how an object that no tile
    /// refers to is found.
    /// </summary>
    private static IEnumerable<MergeObject> LiveObjects(TestGame game) =>
        game.Scene.Root.GetAll<MergeObject>().Where(item => item.IsTouchable());

    private static int? IdOf(MergeObject? item) => item is { IsIsDimensionBox: true } ? ObjectIds.DimensionBox : item?.Code;

    private static void Require(bool holds, string fault)
    {
        if (!holds)
            throw new InvalidOperationException(fault);
    }
}
