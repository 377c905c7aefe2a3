namespace Brambleholt.Harness.Commands.Bench;

static class StartUp
{
    public static Figure Measure(string published) => throw new NotImplementedException(published);
}
