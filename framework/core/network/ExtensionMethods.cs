namespace Korvane.Core;

public static class ExtensionMethods
{
    public static WebRequestAwaiter GetAwaiter(this HeadRequest asyncOp) => new(asyncOp);
}
