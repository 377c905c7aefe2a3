namespace Brambleholt.Engine.Tweens.Motions;

/// <summary>Blends a number that lives nowhere else, and hands it out after every step.</summary>
sealed class ValueMotion : BlendMotion
{
    public float Value { get; set; }
    public Action<float>? Writer { get; set; }

    public override void Clear()
    {
        base.Clear();
        Writer = null;
    }

    protected override Vector4 Read() => new(Value, 0, 0, 0);

    protected override void Write(Vector4 value) => Tell(Writer, Value = value.X);
}
