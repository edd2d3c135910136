/*
 * Shows the tooltip and pop-up of each mergeable object in each language and checks that their
 * text fits.
 */
using static Lanternkeep.Tests.TownPlay;

namespace Lanternkeep.Tests.Lobby;

public sealed class TownTextTests
{
    [Fact]
    public void Every_objects_tooltip_and_popup_fits_in_every_language()
    {
        using var game = EmptyTown();
        var objects = game.Get<SpecDataManager>().SpecData.specObjectMergables.Select(row => game.SpecOf(row.objID)).ToList();
        // The box stays for the whole run, while the other objects take turns on 4,1.
        game.PutBox(CoinBag, Cell(5, 1), secondsLeft: 3600);

        foreach (var language in TextLanguages.All)
        {
            game.Get<LocalizingStringManager>().SetLanguage(language);
            LookAt(Cell(5, 1), hasPopUp: true);
            foreach (var spec in objects)
            {
                game.Put(spec.objID, Cell(4, 1));
                LookAt(Cell(4, 1), hasPopUp: spec.IsChest);
                // Frees the cell for the next object.
                game.ItemAt(4, 1)!.Destroy();
            }
        }

        void LookAt(TownCell cell, bool hasPopUp)
        {
            game.PickUp(cell);
            game.CheckTextFits();
            // What has a pop-up is let go at once, which opens it; the rest are held for 0.25
            // seconds and must open none.
            game.Wait(hasPopUp ? 0 : 0.25f);
            game.LetGo();
            Assert.Equal(hasPopUp, PopUpManager.IsPopUp);
            game.CheckTextFits();
            PopUpManager.CloseAll();
            game.Wait(hasPopUp ? 0.25f : 0);
        }
    }
}
