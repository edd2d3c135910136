/*
 * Stores the player's heroes and the id of the current one, with the hero list kept as JSON text
 * inside a single document field.
 */
using System.Text.Json;
using Lanternkeep.Platform;

namespace Lanternkeep.Game.Player;

/// <summary>The document "UserHeros". A new one holds a new player's hero.</summary>
public sealed class UserHeroDataStorage : IDBData
{
    private const int StartingHero = 3100001;

    /// <summary>
    /// Both defaults use the same id, because UserHeroDataContainer looks the current hero up in
    /// the list and throws when no entry matches.
    /// </summary>
    public int currentHeroID { get; set; } = StartingHero;
    public List<UserHeroData> myHeroIDList { get; set; } = [new() { heroID = StartingHero }];

    public UserHeroData? GetUserHeroData(int heroID) => myHeroIDList.Find(hero => hero.heroID == heroID);

    public void SetDataFromDB(DocumentSnapshot snapshot)
    {
        currentHeroID = snapshot.GetInt(nameof(currentHeroID));
        myHeroIDList = PlayerJson.ReadList(snapshot.GetString(nameof(myHeroIDList)), PlayerJson.Default.ListUserHeroData);
    }

    public FieldMap ToDictionary() => new()
    {
        [nameof(currentHeroID)] = currentHeroID,
        [nameof(myHeroIDList)] = JsonSerializer.Serialize(myHeroIDList, PlayerJson.Default.ListUserHeroData),
    };
}
