namespace Lanternkeep.Game.Core;

/// <summary>Clears away the skill traces that a development build leaves in the working directory.</summary>
public static class DebugPrintOnTextFile
{
    public const string BeforeSkillFile = "CustomLog/Talvoridenquestars_BeforeSkillLog.txt";
    public const string AfterSkillFile = "CustomLog/Talvoridenquestars_AfterSkillLog.txt";

    public static void ClearAllFile()
    {
        ClearFile(BeforeSkillFile);
        ClearFile(AfterSkillFile);
    }

    public static void ClearFile(string fileName)
    {
        if (File.Exists(fileName))
            File.Delete(fileName);
    }
}
