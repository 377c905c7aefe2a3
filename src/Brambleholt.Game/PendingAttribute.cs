namespace Brambleholt.Game;

/// <summary>Marks a member that is declared where it belongs but not built yet: it does nothing and answers a neutral value.</summary>
[AttributeUsage(AttributeTargets.All, AllowMultiple = false, Inherited = false)]
public sealed class PendingAttribute : Attribute;
