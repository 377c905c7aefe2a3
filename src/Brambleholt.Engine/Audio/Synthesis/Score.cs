/*
 * Turns a recipe's written lines into a flat list of notes with start times, gains and pans, and
 * from them the length of the sound. The constructor does all the work: it checks the recipe,
 * looks up the chords, then sends each line through splitting into steps, choosing the bars it
 * covers, and adding notes. Bad notation raises an error at its place in the content. No samples
 * are made here; the synthesiser later renders the notes.
 */
namespace Brambleholt.Engine.Audio.Synthesis;

/// <summary>A recipe worked out into timed notes, which is enough to know its length.</summary>
sealed class Score
{
    /// <summary>Notes after a bar's first are played more lightly, which gives a tune its pulse.</summary>
    const float Unstressed = 0.8f;

    readonly List<Note> notes = [];
    readonly Chord[] progression;

    public Score(Recipe recipe, IReadOnlyDictionary<string, Chord> chords, ContentLocation location)
    {
        if (recipe is not { Step: > 0, Peak: > 0 and <= 1, Room: >= 0 })
            throw location.Error("a sound needs a step above 0, a peak up to 1 and a room of 0 or more");

        // Recipe and progression must be set before the lines are added, because the methods below
        // read both.
        Recipe = recipe;
        progression = recipe.Progression is { } names ? ReadProgression(names, chords) : [];
        // AddLine fills the note list as Max runs through the lines. A recipe without lines gives
        // 0 here and is refused just below.
        var steps = recipe.Lines.Select(AddLine).DefaultIfEmpty().Max();
        if (notes.Count == 0)
            throw location.Error("this sound has no notes");

        RingingSeconds = notes.Max(note => note.Start + note.Tone.RingingTime(recipe.Room));
        // A loop lasts its full progression even if its lines stop early: four chords of 8 steps
        // at 0.25 s make 32 steps, or 8 s.
        Seconds = recipe.Loop ? Math.Max(steps, progression.Length * recipe.Bar) * recipe.Step : RingingSeconds;
    }

    public Recipe Recipe { get; }
    public IReadOnlyList<Note> Notes => notes;

    /// <summary>The clip's length. What rings past the end of a loop is heard over its beginning.</summary>
    public float Seconds { get; }

    /// <summary>When the last note has died away.</summary>
    public float RingingSeconds { get; }

    Chord[] ReadProgression(Located<string> names, IReadOnlyDictionary<string, Chord> chords) =>
        Recipe.Bar <= 0
            ? throw names.Location.Error("a progression needs 'bar', the number of steps in a bar")
            :
            [
                .. Notation
                    .Words(names.Value)
                    .Select(name =>
                        chords.GetValueOrDefault(name) ?? throw names.Location.Error($"there is no chord '{name}'")
                    ),
            ];

    /// <returns>The step at which the line ends.</returns>
    int AddLine(Line line)
    {
        var words = ReadSteps(line.Notes);
        var (first, end) = StepsOf(line, words.Length);
        // Counts from the line's own first step, so the written notes start afresh at its first
        // bar and repeat until its end.
        string WordAt(int step) => words[(step - first) % words.Length];

        for (var step = first; step < end; step++)
        {
            if (WordAt(step) is Notation.Rest or Notation.Hold)
                continue;

            var length = 1;
            // "C4 - - ." gives one note of 3 steps. The count can run on into the next repeat of
            // the words, but stops at the line's end.
            while (step + length < end && WordAt(step + length) is Notation.Hold)
                length++;
            foreach (var word in WordAt(step).Split(Notation.Together))
                AddNote(line, word, step, length);
        }
        return end;
    }

    string[] ReadSteps(Located<string> text)
    {
        // Empty bars are dropped, so a bar line at either end of the text does no harm.
        var bars = text.Value.Split(Notation.BarLine).Select(Notation.Words).Where(bar => bar.Length > 0).ToList();
        if (bars.Count == 0)
            throw text.Location.Error("this line has no notes");
        if (Recipe.Bar > 0 && bars.FindIndex(bar => bar.Length != Recipe.Bar) is >= 0 and var odd)
            throw text.Location.Error($"bar {odd + 1} of this line has {bars[odd].Length} steps, not {Recipe.Bar}");
        return [.. bars.SelectMany(bar => bar)];
    }

    (int First, int End) StepsOf(Line line, int written) =>
        line.Bars switch
        {
            null => (0, progression is [] ? written : progression.Length * Recipe.Bar),
            var (first, last) when 1 <= first && first <= last && last <= progression.Length => (
                (first - 1) * Recipe.Bar,
                last * Recipe.Bar
            ),
            _ => throw line.Notes.Location.Error($"'bars' must lie within the progression's {progression.Length}"),
        };

    void AddNote(Line line, string word, int step, int length)
    {
        // "C4>E4" slides between two pitches. A plain word yields one pitch, which then serves as
        // both start and end of the tone.
        var pitches = Array.ConvertAll(
            word.Split(Notation.Glide, 2),
            name => PitchOf(name, step, line) + line.Transpose
        );
        // With 8 steps to a bar, step 8 keeps its full gain and step 9 gets 0.8 of it.
        var stress = Recipe.Bar > 0 && step % Recipe.Bar != 0 ? Unstressed : 1;
        var tone = new Tone(line.Play, pitches[0], pitches[^1], length * Recipe.Step);
        notes.Add(new(tone, step * Recipe.Step, line.Gain * stress, line.Pan));
    }

    int PitchOf(string name, int step, Line line)
    {
        // Without a progression a number is treated as a note name, and so is refused.
        if (progression is [] || !int.TryParse(name, out var number))
            return Notation.Pitch(name, line.Notes.Location);

        // StepsOf keeps the step inside the progression, so this index is in range: with 8 steps
        // to a bar, step 17 takes the third chord. Both ends of a glide use the chord where the
        // note starts.
        var chord = progression[step / Recipe.Bar].Pitches;
        return number >= 1 && number <= chord.Length
            ? chord[number - 1]
            : throw line.Notes.Location.Error($"the chord of bar {step / Recipe.Bar + 1} has no note {number}");
    }

    /// <summary>A tone placed in time and between the speakers.</summary>
    public readonly record struct Note(Tone Tone, float Start, float Gain, float Pan);
}
