namespace Yearmarch.Services.Review;

/// <summary>The store's own prompt for a rating.</summary>
public interface IStoreReview
{
    /// <summary>Asks whether the prompt can be shown; the answer comes on a later frame.</summary>
    void RequestFlow(Action<bool> onAnswer);

    /// <summary>Shows the prompt. The game never learns what the player did with it.</summary>
    void LaunchFlow();
}
