using Lanternkeep.Platform;

namespace Lanternkeep.Game.Player;

/// <summary>What every player-data container loads and saves through.</summary>
public sealed record SaveAccess(FireBaseDBManager Database, FireBaseAuthManager Auth, IPreferences Preferences);
