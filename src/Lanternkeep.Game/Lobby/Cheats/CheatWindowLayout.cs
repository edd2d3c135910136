/*
 * Lays out one id field above a column of buttons, each bound to an action on the board, the world
 * or the lobby. Actions that need an object id are wrapped by WithID, and the others run directly.
 * The window starts hidden, and its close button hides it again.
 */
using System.Globalization;

namespace Lanternkeep.Game.Lobby;

/// <summary>The developer's cheat window and the button that opens it. The button hides itself, so no player meets either.</summary>
internal static class CheatWindowLayout
{
    public static void Build(SceneObject canvas, LobbyWorldManager world, LobbyManager lobby, LobbyMergeMatchingManager board)
    {
        var button = canvas.Button("Cheat", "Cheat", ButtonColor.Red).At(Anchor.Left, 120, 0).Sized(220, 110);
        var window = new Window(canvas, "Cheats", 760, 1220);
        window.CloseButton.Clicked += () => window.Body.Hidden();
        button.Host.Add<UIBtnLobbyCheat>(button, window.Body.Hidden());

        var rows = window.Body.Child("Rows").At(0, -20);
        var objectID = rows.TextField("ObjectID", "Object id");
        (string Caption, Action Run)[] cheats =
        [
            ("Add object", WithID(board.CheatAddObject)),
            ("Add bubble", WithID(board.CheatAddBubbleObject)),
            ("Add dimension box", WithID(board.CheatDimensionBoxObject)),
            ("Clear the board", board.CheatClearAllObject),
            ("Add goods", world.AddGoods),
            ("Add hero experience", lobby.CheatHeroAddExp),
            ("Check hero level-up", lobby.CheatCheckHeroLevelUp),
        ];
        foreach (var (caption, run) in cheats)
            rows.Button(caption, caption, ButtonColor.Blue).Sized(600, 116).Clicked += run;
        rows.ArrangeInColumn(gap: 14);

        // Reads the field when the button is pressed, not when the rows are built. Text that is
        // empty, not a whole number or too large for an int fails to parse, and the press does
        // nothing.
        Action WithID(Action<int> cheat) => () =>
        {
            if (int.TryParse(objectID.Text, CultureInfo.InvariantCulture, out var id))
                cheat(id);
        };
    }
}
