namespace Lanternkeep.Game.Core;

/// <summary>The sound effects: a file in <c>content/sound</c> for each value, named for it.</summary>
public sealed class SFXList
{
    public SFXList(PackedFiles files)
    {
        foreach (var type in Enum.GetValues<E_SFX>())
            dicSFXList[type] = new CachedClip(files.PathOf("sound", $"{type}.ogg"));
    }

    public static SFXList Instance => App.Get<SFXList>();

    public StringSFXDictionay dicSFXList { get; } = [];

    public static bool ValidAudios(StringSFXDictionay dic) => dic.Count > 0;

    public AudioClip? GetSFX(E_SFX type) => dicSFXList.GetValueOrDefault(type);
}
