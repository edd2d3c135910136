/*
 * Adds the advertisement's place, by its enum name, to the common history fields.
 */
using Lanternkeep.Platform;

namespace Lanternkeep.Game.Player;

public sealed class ADViewHistory(Enum_AD_Type adType) : DBData
{
    protected override void AddOwnFields(FieldMap fields) => fields["adType"] = adType.ToString();
}
