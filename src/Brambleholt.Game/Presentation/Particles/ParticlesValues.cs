namespace Brambleholt.Game.Presentation.Particles;

/// <summary>What a pool makes its copies from, and how many it keeps.</summary>
/// <param name="thisObject">The name of the effect that each copy plays.</param>
/// <param name="startNumber">Copies made at the start, and the number the pool shrinks back to.</param>
public sealed record ParticlesValues(string thisObject, int startNumber);
