namespace Infrastructure.BusinessEnvironment.AdsEnvironment.InterAlert;

/// <summary>Runs a countdown and shows it in the alert window.</summary>
public sealed class InterAlertPresenter(InterAlertWindow view) : IDisposable
{
    private InterAdsIntent? _intent;

    public void SetContext(InterAdsIntent intent)
    {
        // A window that comes back from under another gets its context again, while its countdown is still running.
        if (intent == _intent)
        {
            return;
        }

        Dispose();
        _intent = intent;
        intent.OnUpdateTime += UpdateTime;
        intent.OnAlertComplete += Dispose;
        intent.OnUpdateProgress += UpdateProgress;
        UpdateTime(intent.CurrentTime);
        UpdateProgress(0);
        intent.Run();
    }

    public void Dispose()
    {
        if (_intent is null)
        {
            return;
        }

        _intent.OnUpdateTime -= UpdateTime;
        _intent.OnAlertComplete -= Dispose;
        _intent.OnUpdateProgress -= UpdateProgress;
        _intent.Dispose();
        _intent = null;
    }

    private void UpdateTime(float seconds) => view.Text.Text = $"Ad in {(int)seconds}";

    private void UpdateProgress(float progress) => view.ProgressBarView.SetProgress(1, progress);
}
