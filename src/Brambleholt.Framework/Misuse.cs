namespace Brambleholt.Framework;

/// <summary>The framework answers misuse with a warning and a refusal, never with an exception.</summary>
static class Misuse
{
    /// <returns>Always false, to be handed on as the refusal.</returns>
    public static bool Refuse(string warning)
    {
        Log.Warning(warning);
        return false;
    }
}
