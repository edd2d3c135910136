namespace Lanternkeep.Tests;

public sealed partial class TestGame
{
    /// <summary>Saves the current frame as a PNG; at the default scale it is 540 x 960.</summary>
    public void Screenshot(string path, float scale = 0.5f)
    {
        FramePainter.Capture(Application, path, scale);
        Log.ThrowIfProblems();
    }

    /// <summary>Fails if a showing label does not fit its box or has a character that the fonts lack.</summary>
    public void CheckTextFits()
    {
        foreach (var label in FindAll<Label>().Where(label => label.Text.Length > 0))
        {
            if (label.Overflows)
                throw new PlayException($"\"{label.Text}\" does not fit {label.Host}.");
            if (label.Text.Any(letter => !char.IsWhiteSpace(letter) && !Application.Fonts.Default.HasGlyph(letter)))
                throw new PlayException($"The fonts cannot draw \"{label.Text}\".");
        }
    }
}
