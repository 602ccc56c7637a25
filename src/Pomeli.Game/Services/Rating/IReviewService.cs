namespace Pomeli.Game.Services;

/// <summary>A store's flow for reviewing the game without leaving it: first requested, then launched.</summary>
public interface IReviewService
{
    Task<ReviewError> Request();

    Task<ReviewError> Launch();
}

public enum ReviewError
{
    None,
    NotAvailable,
}

/// <summary>The desktop's stand-in: there is no review flow here, so rating falls back on the store's web page.</summary>
sealed class NoReviews : IReviewService
{
    public Task<ReviewError> Request() => Task.FromResult(ReviewError.NotAvailable);

    public Task<ReviewError> Launch() => Request();
}
