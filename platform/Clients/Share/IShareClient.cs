namespace Zintra.Clients;

/// <summary>The platform's share sheet: a text alone, or a text with a file.</summary>
public interface IShareClient
{
    /// <summary>Shares a text through a chooser with the given title.</summary>
    void ShareText(string text, string chooserTitle);

    /// <summary>Shares a text with a file (no link, no subject) through the platform's own chooser.</summary>
    void ShareFile(string text, string filePath, string mimeType);
}
