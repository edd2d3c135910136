namespace Lanternkeep.Game.Core;

/// <summary>The music: a file in <c>content/sound</c> for each value, named for it.</summary>
public sealed class BGMList
{
    public BGMList(PackedFiles files)
    {
        foreach (var type in Enum.GetValues<E_BGM>())
            dicMusicList[type] = new StreamedClip(files.PathOf("sound", $"{type}.ogg"));
    }

    public static BGMList Instance => App.Get<BGMList>();

    public StringBGMDictionay dicMusicList { get; } = [];

    public static bool ValidAudios(StringBGMDictionay dic) => dic.Count > 0;

    public AudioClip? GetMusic(E_BGM type) => dicMusicList.GetValueOrDefault(type);
}
