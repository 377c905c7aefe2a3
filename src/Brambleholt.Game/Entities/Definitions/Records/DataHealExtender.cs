namespace Brambleholt.Game.Entities.Definitions;

/// <summary>An item that carries healing further.</summary>
public sealed class DataHealExtender : DataRecord;
