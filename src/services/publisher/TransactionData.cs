namespace Yearmarch.Services.Publisher;

/// <summary>A change of a currency, with the balance after it.</summary>
public sealed record TransactionData(string type, long amount, long final_amount, string source, int level);
