/*
 * Checks what is to be opened and raises Requested with the address that passed; subscribers do
 * the opening. A null address asks for the built-in notice, which is copied from the assembly's
 * resources into the data folder and handed over as a file URI.
 */
using Quorrel.Engine.Services;

namespace Grimhold.LocalServices.Web;

/// <summary>Decides what the browser is handed. Only a host with a desktop listens and really starts one.</summary>
public sealed class LocalBrowser(DataFolder folder) : IBrowser
{
    private const string NoticeName = "privacy.html";

    public event Action<Uri>? Requested;

    public void Open(Uri? address)
    {
        if (address is null)
        {
            Requested?.Invoke(WriteNotice());
        }
        else if (address.IsAbsoluteUri && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps))
        {
            // IsAbsoluteUri is tested before Scheme, because Scheme throws on a relative Uri.
            Requested?.Invoke(address);
        }
        else
        {
            Log.Error("The browser was not opened: the address is neither http nor https.");
        }
    }

    private Uri WriteNotice()
    {
        // The Uri constructor below needs an absolute path.
        var path = Path.GetFullPath(folder.PathOf(NoticeName));
        using var notice = typeof(LocalBrowser).Assembly.GetManifestResourceStream(NoticeName)!;
        // Both streams close on return, so the file is complete before Requested is raised.
        using var file = File.Create(path);
        notice.CopyTo(file);
        return new Uri(path);
    }
}
