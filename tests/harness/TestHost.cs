namespace Yearmarch.Harness;

/// <summary>An application without a window, on a clock that the test moves.</summary>
public class TestHost;
