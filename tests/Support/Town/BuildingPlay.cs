using Lanternkeep.Game.Lobby;

namespace Lanternkeep.Tests;

public static class BuildingPlay
{
    extension(TestGame game)
    {
        public Building Building(int uniqueID) => game.FindAll<Building>().Single(each => each.Data.buildingUniqueID == uniqueID);

        /// <summary>Gives buildings other levels, as (unique id, level), and restarts so that the town shows them.</summary>
        public void RaiseBuildings(params (int UniqueID, int Level)[] levels)
        {
            foreach (var (uniqueID, level) in levels)
            {
                var record = game.Building(uniqueID).Data;
                record.specID += level - record.specID.GetLastNum();
                (record.autoSpawnDateTime, record.nextADRewardRefreshTimeTick) = (App.Clock.UtcNow.AddDays(1), 0);
            }

            game.Restart();
        }

        /// <summary>Clicks a building and then a button of its menu.</summary>
        public void UseBuildingMenu(int uniqueID, string button)
        {
            game.Click(game.Building(uniqueID).View);
            game.Wait(0.3f);
            game.Click(button);
            game.Wait(0.4f);
        }

        /// <summary>Asks for an upgrade and confirms it.</summary>
        public void UpgradeBuilding(int uniqueID)
        {
            game.UseBuildingMenu(uniqueID, "Upgrade");
            game.Click("Upgrade");
            game.Wait(0.3f);
        }
    }
}
