using Lanternkeep.Platform;

namespace Lanternkeep.Game.Player;

/// <summary>The player's main record, the document "Users". A new one holds a new player's values.</summary>
public sealed class UserCommonDataStorage : IDBData
{
    public string userID { get; set; } = "";
    public string userName { get; set; } = "Unknown Hero";

    /// <summary>The next level to play.</summary>
    public int level { get; set; } = 1;

    public int coin { get; set; } = 150;
    public int gem { get; set; }

    /// <summary>The food balance.</summary>
    public int meal { get; set; } = 135;

    public int energy { get; set; } = 50;
    public int loseCount { get; set; }

    /// <summary>The end of the free-energy period as a <see cref="StoredTime"/>; null or empty when none was ever granted.</summary>
    public string? freeEnergyExpirationDate { get; set; }

    public bool isFirstUser { get; set; } = true;
    public bool isRewardLevel10 { get; set; }
    public Language language { get; set; } = SystemLanguage.Of(ThisDevice.Locale);
    public TutorialHistoryDictionary tutorialHistoryDictionary { get; set; } = [];
    public PurchaseHistoryDictionary purchaseHistoryDictionary { get; set; } = [];

    /// <summary>When the record was created, in UTC ticks.</summary>
    public long regTick { get; set; }

    /// <summary>The model on which the record was created. The next three follow the device that runs the game.</summary>
    public string device { get; set; } = ThisDevice.Model;

    public string os { get; set; } = ThisDevice.OperatingSystem;
    public string langCode { get; set; } = SystemLanguage.Of(ThisDevice.Locale).ToString();
    public string gameVersion { get; set; } = ThisDevice.AppVersion;
    public string? RegDateUTC { get; set; }
    public string? RegDateUTCTime { get; set; }
    public string? RegDateLocal { get; set; }
    public string? RegDateLocalTime { get; set; }

    /// <summary>When the documents were last written, in UTC ticks; 0 in saves from before it was kept.</summary>
    public long saveTick { get; set; }

    /// <summary>The steady clock when the documents were last written, in ticks since the machine started; 0 where not kept.</summary>
    public long saveSteadyTick { get; set; }

    /// <summary>The machine's start to which <see cref="saveSteadyTick"/> belongs; null where not kept or not known.</summary>
    public string? saveBootId { get; set; }

    /// <summary>
    /// Whether the due times of the five documents are in UTC. Saves from before it was kept hold them in local time; a new
    /// record holds UTC.
    /// </summary>
    public bool dueTimesInUtc { get; set; } = true;

    private static DeviceInfo ThisDevice => App.Get<DeviceInfo>();

    public void StampRegistration(DateTime utc, DateTime local)
    {
        RegDateUTC = StoredTime.Date(utc);
        RegDateUTCTime = StoredTime.DateAndTime(utc);
        RegDateLocal = StoredTime.Date(local);
        RegDateLocalTime = StoredTime.DateAndTime(local);
    }

    public void SetDataFromDB(DocumentSnapshot snapshot)
    {
        userName = snapshot.GetString(nameof(userName));
        level = snapshot.GetInt(nameof(level));
        coin = snapshot.GetInt(nameof(coin));
        gem = snapshot.GetInt(nameof(gem));
        meal = snapshot.GetInt(nameof(meal));
        energy = snapshot.GetInt(nameof(energy));
        loseCount = snapshot.GetInt(nameof(loseCount));
        freeEnergyExpirationDate = snapshot.GetStringOrNull(nameof(freeEnergyExpirationDate));
        isFirstUser = snapshot.GetBool(nameof(isFirstUser));
        language = (Language)snapshot.GetInt(nameof(language));
        tutorialHistoryDictionary.LoadJson(snapshot.GetString(nameof(tutorialHistoryDictionary)));
        regTick = snapshot.GetLong(nameof(regTick));
        device = snapshot.GetString(nameof(device));
        RegDateUTC = snapshot.GetStringOrNull(nameof(RegDateUTC));
        RegDateUTCTime = snapshot.GetStringOrNull(nameof(RegDateUTCTime));
        RegDateLocal = snapshot.GetStringOrNull(nameof(RegDateLocal));
        RegDateLocalTime = snapshot.GetStringOrNull(nameof(RegDateLocalTime));

        // Older documents lack these two.
        isRewardLevel10 = snapshot.Has(nameof(isRewardLevel10)) && snapshot.GetBool(nameof(isRewardLevel10));
        if (snapshot.Has(nameof(purchaseHistoryDictionary)))
            purchaseHistoryDictionary.LoadJson(snapshot.GetString(nameof(purchaseHistoryDictionary)));
        saveTick = snapshot.Has(nameof(saveTick)) ? snapshot.GetLong(nameof(saveTick)) : 0;
        saveSteadyTick = snapshot.Has(nameof(saveSteadyTick)) ? snapshot.GetLong(nameof(saveSteadyTick)) : 0;
        saveBootId = snapshot.Has(nameof(saveBootId)) ? snapshot.GetStringOrNull(nameof(saveBootId)) : null;
        dueTimesInUtc = snapshot.Has(nameof(dueTimesInUtc)) && snapshot.GetBool(nameof(dueTimesInUtc));
    }

    public FieldMap ToDictionary() => new()
    {
        [nameof(userID)] = userID,
        [nameof(userName)] = userName,
        [nameof(level)] = level,
        [nameof(coin)] = coin,
        [nameof(gem)] = gem,
        [nameof(meal)] = meal,
        [nameof(energy)] = energy,
        [nameof(loseCount)] = loseCount,
        [nameof(freeEnergyExpirationDate)] = freeEnergyExpirationDate,
        [nameof(isFirstUser)] = isFirstUser,
        [nameof(isRewardLevel10)] = isRewardLevel10,
        [nameof(language)] = language,
        [nameof(tutorialHistoryDictionary)] = tutorialHistoryDictionary.ToJson(),
        [nameof(purchaseHistoryDictionary)] = purchaseHistoryDictionary.ToJson(),
        [nameof(regTick)] = regTick,
        [nameof(device)] = device,
        ["deviceID"] = ThisDevice.UniqueId,
        [nameof(os)] = os,
        ["languageCode"] = langCode,
        [nameof(gameVersion)] = gameVersion,
        [nameof(RegDateUTC)] = RegDateUTC,
        [nameof(RegDateUTCTime)] = RegDateUTCTime,
        [nameof(RegDateLocal)] = RegDateLocal,
        [nameof(RegDateLocalTime)] = RegDateLocalTime,
        [nameof(saveTick)] = saveTick,
        [nameof(saveSteadyTick)] = saveSteadyTick,
        [nameof(saveBootId)] = saveBootId,
        [nameof(dueTimesInUtc)] = dueTimesInUtc,
    };
}
