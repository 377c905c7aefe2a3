namespace Brambleholt.Engine.Audio.Synthesis;

/// <summary>The words that notes are written in. A pitch is a count of semitones, with middle C at 60.</summary>
static class Notation
{
    public const string Rest = ".";
    public const string Hold = "-";
    public const char BarLine = '|';
    public const char Together = '+';
    public const char Glide = '>';

    const string Keyboard = "C D EF G A B";
    const int ConcertA = 69;

    public static string[] Words(string text) => text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Reads a name such as "C4", "F#5" or "Bb2".</summary>
    public static int Pitch(string name, ContentLocation location)
    {
        if (
            name
            is not [
                >= 'A'
                and <= 'G'
                and var letter,
                .. ("" or "#" or "b")
                and var accidental,
                >= '0'
                and <= '8'
                and var octave,
            ]
        )
            throw location.Error($"'{name}' is not a note");

        var shift = accidental switch
        {
            "#" => 1,
            "b" => -1,
            _ => 0,
        };
        return (octave - '0' + 1) * Keyboard.Length + Keyboard.IndexOf(letter) + shift;
    }

    public static float Hertz(float pitch) => 440 * MathF.Pow(2, (pitch - ConcertA) / 12);
}
