namespace Brambleholt.Game.Boards.Files;

// Plain runs of numbers: the serializer stores these as they lie in memory.

public partial struct SVector2Int
{
    public int x;
    public int y;

    public SVector2Int(int rX, int rY) => (x, y) = (rX, rY);

    public static implicit operator SVector2Int(Vector2Int v) => new(v.X, v.Y);

    public static implicit operator Vector2Int(SVector2Int v) => new(v.x, v.y);

    public override readonly string ToString() => $"[{x}, {y}]";
}

public partial struct SVector3
{
    public float x;
    public float y;
    public float z;

    public SVector3(float rX, float rY, float rZ) => (x, y, z) = (rX, rY, rZ);

    public static implicit operator SVector3(Vector3 v) => new(v.X, v.Y, v.Z);

    public static implicit operator Vector3(SVector3 v) => new(v.x, v.y, v.z);

    public override readonly string ToString() => $"[{x}, {y}, {z}]";
}

/// <summary>A whole-numbered point in space; the engine has no such vector, so it converts to and from its float one.</summary>
public partial struct SVector3Int
{
    public int x;
    public int y;
    public int z;

    public SVector3Int(int rX, int rY, int rZ) => (x, y, z) = (rX, rY, rZ);

    public static implicit operator SVector3Int(Vector3 v) => new((int)v.X, (int)v.Y, (int)v.Z);

    public static implicit operator Vector3(SVector3Int v) => new(v.x, v.y, v.z);

    public override readonly string ToString() => $"[{x}, {y}, {z}]";
}
