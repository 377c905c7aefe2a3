namespace Brambleholt.Engine.Physics;

/// <summary>One switch for all the colliders on its node and under it: while it is disabled, no query finds them.</summary>
public sealed class Body : Component
{
    internal static bool SwitchesOff(Node? node) =>
        node is not null && (node.Get<Body>() is { IsEnabled: false } || SwitchesOff(node.Parent));
}
