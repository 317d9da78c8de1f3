/*
 * Plays the story from a queue with one presenter for each page of the layout. Initialize must run
 * before Run: it hides the layout and fills the queue, and Run shows the layout and starts the
 * first page. A page reveals its pictures one by one, on a timer or a tap, and raises
 * OnCompleteSlide when a step finds none left. That leads to NextSlide, which shows the next page
 * or, when the queue is empty, hides the layout and raises OnComplete. Played pages are not queued
 * again.
 */
namespace Infrastructure.FTUE.Comics;

/// <summary>Plays the story once, page by page. It goes on by itself, and a tap hurries it.</summary>
public sealed class ComicsPresenter(ComicsLayout layout) : IInitializer
{
    private readonly Queue<ComicsPagePresenter> _presenters = [];

    public event Action? OnComplete;

    public void Initialize()
    {
        layout.SetObjectActive(false);
        foreach (var page in layout.Pages)
        {
            var presenter = new ComicsPagePresenter(page);
            presenter.OnCompleteSlide += NextSlide;
            _presenters.Enqueue(presenter);
        }
    }

    public void Run()
    {
        layout.SetObjectActive(true);
        NextSlide();
    }

    private void NextSlide()
    {
        if (_presenters.TryDequeue(out var page))
        {
            page.Show();
            return;
        }

        layout.SetObjectActive(false);
        OnComplete?.Invoke();
    }

    private sealed class ComicsPagePresenter
    {
        private const float PictureSeconds = 2;

        private readonly ComicsPageLayout _page;
        private Queue<ComicsPicture> _images = [];
        private Tween? _next;

        public ComicsPagePresenter(ComicsPageLayout page)
        {
            _page = page;
            page.Deactivate();
            page.AddClickListener(NextImage);
        }

        public event Action? OnCompleteSlide;

        public void Show()
        {
            _page.Activate();
            _images = new Queue<ComicsPicture>(_page.Images);
            foreach (var picture in _images)
            {
                // With no arguments Hide moves the picture at once, so Show can slide it in within
                // the same frame.
                picture.Hide();
            }

            NextImage();
        }

        private void NextImage()
        {
            // The tap and the timer both lead here. Without the kill, the timer from before a tap
            // would cut the next picture short.
            _next?.Kill();
            if (!_images.TryDequeue(out var picture))
            {
                _page.Deactivate();
                OnCompleteSlide?.Invoke();
                return;
            }

            // Set after the last picture too, which gives it its time: three untouched pictures
            // appear at 0, 2 and 4 seconds, and the page ends at 6.
            _next = Tweens.After(PictureSeconds, NextImage).Unscaled();
            picture.Show();
            picture.Owner.Active = true;
        }
    }
}
