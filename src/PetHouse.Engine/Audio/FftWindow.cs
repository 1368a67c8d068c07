namespace PetHouse.Engine.Audio;

/// <summary>
/// The shape samples are weighted by before a spectrum is taken. Rectangular keeps peaks sharpest but leaks the
/// most into neighbouring bins; the later kinds leak less and widen peaks more.
/// </summary>
public enum FftWindow
{
    Rectangular,
    Triangle,
    Hamming,
    Hanning,
    Blackman,
    BlackmanHarris,
}
