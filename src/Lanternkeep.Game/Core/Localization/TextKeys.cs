namespace Lanternkeep.Game.Core;

/// <summary>Keys of the texts in <c>content/sheets/localization.csv</c>. Each feature adds its own in a file beside this one.</summary>
public static partial class TextKeys
{
    // Currencies and the town's people
    public const string Gems = "100008";
    public const string Coins = "100009";
    public const string Food = "100010";
    public const string Energy = "100020";
    public const string House = "100002";
    public const string Population = "510020";

    // Elements
    public const string ElementFire = "510021";
    public const string ElementDarkness = "510022";
    public const string ElementLight = "510023";
    public const string ElementNature = "510024";
    public const string ElementIce = "510025";

    // Buttons
    public const string Ok = "500119";
    public const string Cancel = "510001";
    public const string Close = "510002";
    public const string Yes = "510003";
    public const string No = "510004";
    public const string Back = "510005";
    public const string Next = "510006";
    public const string Continue = "510007";
    public const string Upgrade = "510008";
    public const string Info = "510009";
    public const string Sell = "510010";
    public const string Start = "510011";
    public const string Skip = "510012";
    public const string WatchAd = "510013";
    public const string Get = "500042";
    public const string Open = "500120";

    // Labels
    public const string Notice = "510030";
    public const string Free = "510031";
    public const string Max = "510032";
    public const string LevelShort = "510033"; // {0}: the level
    public const string Rewards = "510034";
    public const string Loading = "510035"; // {0}: how far, as a percent
    public const string TapToContinue = "510036";
    public const string EnterYourName = "510037";
    public const string LabelAndValue = "510038"; // {0}: the label, {1}: its value
    public const string HeroLevelUpTitle = "510039"; // {0}: the hero
    public const string LandTitle = "510040"; // {0}: the land's number, {1}: its name
    public const string MapLevelNumber = "510041"; // {0}: the number of a level of the map
    public const string WaveNumber = "510042"; // {0}: the wave
    public const string ComboCount = "510043"; // {0}: the bombs set off in a row
    public const string PowerFactor = "510044"; // {0}: what the power is multiplied by
    public const string LevelChange = "510045"; // {0}: the level before, {1}: the level after
    public const string TwoSentences = "510046"; // {0}: a sentence, {1}: the one that follows it
    public const string Amount = "510047"; // {0}: how many
    public const string NameAndAmount = "510048"; // {0}: what, {1}: how many
    public const string DaysAndTime = "500215"; // {0}: whole days, {1}: the hours, minutes and seconds
    public const string Percent = "500216"; // {0}: the number
    public const string ValueAndGain = "500217"; // {0}: a figure, {1}: what it has gained
    public const string TwoParagraphs = "510049"; // {0}: a paragraph, {1}: the one below it
    public const string Level = "500003"; // of growth: a hero's or a skill's
    public const string LevelUp = "500040";
    public const string UserId = "500130";
    public const string Version = "500131";

    // Alerts
    public const string UpgradeRequired = "500044"; // {0}: the building
    public const string BoardFull = "500045";
    public const string CurrencyFull = "500046"; // {0}: the currency
    public const string NotEnoughCurrency = "500122";
    public const string NotUpgradable = "500123";
    public const string NotEnoughPopulation = "500124";
    public const string NetworkErrorTitle = "500157";
    public const string NetworkErrorDescription = "500158";
    public const string NotEnoughEnergy = "500160";
    public const string AdNotReady = "500161";
    public const string SaveUnreadableTitle = "500162";
    public const string SaveUnreadableDescription = "500163"; // {0}: the data folder
    public const string SaveUnreadableFolderNotOpened = "500196"; // {0}: the data folder
    public const string SaveUnreadableNextSteps = "500170";
    public const string OpenFolder = "500171";
    public const string Quit = "500172";
    public const string NotSavingDiskFull = "500173"; // {0}: the data folder
    public const string NotSavingReadOnly = "500174"; // {0}: the data folder
    public const string NotSavingOther = "500175"; // {0}: the data folder
    public const string QuitUnsavedTitle = "500176";
    public const string QuitUnsavedDescription = "500177";
    public const string KeepPlaying = "500178";
    public const string QuitAnyway = "500179";
    public const string CharacterCannotBeUsed = "500190"; // shown by a text field that refuses a character
    public const string SaveInUseTitle = "500191";
    public const string SaveInUseDescription = "500192"; // {0}: the data folder
    public const string QuitStillSavingTitle = "500270";
    public const string QuitStillSavingDescription = "500271";
    public const string NotSavingHeld = "500272"; // {0}: the data folder

    // The house advertisement and the purchase sheet
    public const string AdTitle = "580001";
    public const string AdRewardIn = "580002"; // {0}: the seconds left
    public const string AdCloseEarly = "580003";
    public const string AdTipMerge = "580004";
    public const string AdTipElements = "580005";
    public const string AdTipBombs = "580006";
    public const string PurchaseTitle = "580010";
    public const string PurchaseNoCharge = "580011";
    public const string PurchaseConfirm = "580012";

    // Battle
    public const string NoSkill = "900001";
    public const string AttackDodged = "900002";
    public const string AttackMissed = "900003";
    public const string Blocked = "900004";
    public const string SkillMissed = "900005";
    public const string SkillDodged = "900006";
    public const string StrongHit = "900007";
    public const string WeakHit = "900008";

    // The town tutorial's hints
    public const string HintMerge = "500089";
    public const string HintCollect = "500090";
    public const string HintOpenDeck = "500091";
    public const string HintTapCastle = "500092";
    public const string HintUpgradeCastle = "500093";
    public const string HintCastleGift = "500094";
    public const string HintOpenSkillCard = "500095";
    public const string HintOpenMap = "500096";
    public const string HintChooseLand = "500099";
    public const string HintChooseLevel = "500097";
    public const string HintSummonAfterDefeat = "500098";

    // The lobby's menus and options
    public const string MenuShop = "540001";
    public const string MenuSummon = "540002";
    public const string MenuDeck = "540003";
    public const string MenuMap = "540004";
    public const string MenuTown = "540005";
    public const string MenuWorld = "540006";
    public const string StageMonsters = "540007";
    public const string StageLoot = "540008";
    public const string StageDeck = "540009";
    public const string EditDeck = "540010";
    public const string Options = "540011";
    public const string Sound = "540012";
    public const string Music = "540013";
    public const string Language = "540014";
    public const string Support = "540015";
    public const string YourName = "540016";

    // Each language in its own words, so that a player can always find theirs
    public const string LanguageEnglish = "500108";
    public const string LanguageFrench = "500109";
    public const string LanguageGerman = "500110";
    public const string LanguageSpanish = "500111";
    public const string LanguageItalian = "500112";
    public const string LanguageKorean = "500113";
    public const string LanguageRussian = "500114";
    public const string LanguageJapanese = "500115";
    public const string LanguageChineseSimplified = "500290";
}
