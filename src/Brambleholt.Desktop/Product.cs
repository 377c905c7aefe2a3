namespace Brambleholt.Desktop;

/// <summary>The name and version that the program goes by.</summary>
static class Product
{
    public const string Name = "Brambleholt";

    public static string Version => $"{typeof(Product).Assembly.GetName().Version?.ToString(3)}";
}
