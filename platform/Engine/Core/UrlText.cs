using System.Text;

namespace Zintra.Engine;

/// <summary>Text made safe for a link.</summary>
public static class UrlText
{
    /// <summary>
    /// Form encoding: letters, digits and "-_.*" stay, a blank becomes "+", every other
    /// character becomes its UTF-8 bytes as "%xx".
    /// </summary>
    public static string FormEscape(string text)
    {
        var sb = new StringBuilder(text.Length + 8);
        foreach (var b in Encoding.UTF8.GetBytes(text))
        {
            char c = (char)b;
            if (char.IsAsciiLetterOrDigit(c) || c is '-' or '_' or '.' or '*') sb.Append(c);
            else if (c == ' ') sb.Append('+');
            else sb.Append('%').Append(b.ToString("x2"));
        }
        return sb.ToString();
    }
}
