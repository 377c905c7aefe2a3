namespace Brambleholt.Services;

/// <summary>A service said no. <see cref="Code"/> is what callers tell the cases apart by.</summary>
public sealed class ServiceException(string code, string message) : Exception(message)
{
    public string Code { get; } = code;
}
