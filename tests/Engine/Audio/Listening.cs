namespace Lanternkeep.Tests.Engine;

public static class Listening
{
    public static float[] Hear(this Mixer mixer, int samples)
    {
        var output = new float[samples];
        mixer.Mix(output);
        return output;
    }

    /// <summary>The output once any change of gain has finished sliding.</summary>
    public static float HearLevel(this Mixer mixer) => mixer.Hear(2048)[^1];
}
