using System.Diagnostics;
using System.Runtime.InteropServices;
using Lanternkeep.Engine;

namespace Lanternkeep.Tools;

/// <summary>Writes Ogg Vorbis files with <c>oggenc</c>, of the vorbis-tools package.</summary>
internal static class OggEncoder
{
    public static void Write(Vector2[] frames, string path)
    {
        // A fixed serial number keeps the file of an unchanged sound the same, byte for byte.
        string[] arguments = ["--quiet", "--raw", $"--raw-rate={Mixer.SampleRate}", "--quality=5", "--serial=1", "--output", path, "-"];
        using var encoder = new Process { StartInfo = new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true } };
        encoder.Start();
        using (var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            foreach (var sample in MemoryMarshal.Cast<Vector2, float>(frames))
                input.Write((short)MathF.Round(sample * short.MaxValue));
        }

        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}");
    }
}
