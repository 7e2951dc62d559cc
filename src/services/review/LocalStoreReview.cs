/*
 * Answers whether a rating prompt can be shown, then opens one.
 */
using Yearmarch.Services.Local;

namespace Yearmarch.Services.Review;

/// <summary>A rating prompt with no store behind it.</summary>
public sealed class LocalStoreReview(ServiceConduct conduct) : LocalService, IStoreReview
{
    /// <summary>
    /// Unavailable alone answers false. Failing answers true, and LaunchFlow then shows nothing,
    /// since the caller is never told of the outcome.
    /// </summary>
    public void RequestFlow(Action<bool> onAnswer) =>
        Answer(conduct.Review, () => onAnswer(conduct.Review != Conduct.Unavailable));

    public void LaunchFlow()
    {
        if (conduct.Review == Conduct.Failing)
            return;

        var prompt = ReviewPrompt.Open(Node);
        if (conduct.Review == Conduct.Skipped)
            Answer(Conduct.Skipped, prompt.Close);
    }
}
