namespace Brambleholt.Engine.Audio.Synthesis;

/// <summary>The pitches of a chord from its bass up, which an accompaniment picks by number.</summary>
sealed record Chord(int[] Pitches) : IContentValue<Chord>
{
    public static Chord Read(ContentNode node, ContentBinder binder) =>
        new([.. Notation.Words(node.Text).Select(name => Notation.Pitch(name, node.Location))]);
}
