using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Lanternkeep.Platform;

namespace Lanternkeep.Game.Player;

/// <summary>The document "UserSkills".</summary>
public sealed class UserSkillDataStorage : IDBData
{
    /// <summary>The five slots. A filled one holds the very card that <see cref="userSkills"/> holds.</summary>
    public List<UserSkillData?> userDeckSkills { get; set; } = [];

    /// <summary>The owned cards in the order gained.</summary>
    public List<UserSkillData> userSkills { get; set; } = [];

    /// <summary>The time of the next free draw as a <see cref="StoredTime"/>.</summary>
    public string? freeSkillGachaRemainDateTime { get; set; }

    public bool HasFirstGachaExceptionHistory { get; set; }
    public bool HasLostGachaExceptionHistory { get; set; }

    private static JsonTypeInfo<List<UserSkillData>> Cards => PlayerJson.Default.ListUserSkillData;

    public void SetDataFromDB(DocumentSnapshot snapshot)
    {
        userDeckSkills = [.. PlayerJson.Read(snapshot.GetString(nameof(userDeckSkills)), Cards)];
        userSkills = PlayerJson.ReadList(snapshot.GetString(nameof(userSkills)), Cards);
        freeSkillGachaRemainDateTime = snapshot.GetStringOrNull(nameof(freeSkillGachaRemainDateTime));
        HasFirstGachaExceptionHistory = snapshot.GetBool(nameof(HasFirstGachaExceptionHistory));
        HasLostGachaExceptionHistory = snapshot.GetBool(nameof(HasLostGachaExceptionHistory));
    }

    public FieldMap ToDictionary() => new()
    {
        [nameof(userDeckSkills)] = JsonSerializer.Serialize(userDeckSkills, (JsonTypeInfo)Cards),
        [nameof(userSkills)] = JsonSerializer.Serialize(userSkills, Cards),
        [nameof(freeSkillGachaRemainDateTime)] = freeSkillGachaRemainDateTime,
        [nameof(HasFirstGachaExceptionHistory)] = HasFirstGachaExceptionHistory,
        [nameof(HasLostGachaExceptionHistory)] = HasLostGachaExceptionHistory,
    };
}
