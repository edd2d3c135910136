/*
 * Lists the filters; None is zero, which Layer falls back on.
 */
namespace Lanternkeep.Tools;

public enum FilterKind
{
    None,
    Lowpass,
    Bandpass,
    Highpass,
}
