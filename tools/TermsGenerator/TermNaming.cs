using System.Text;

namespace TermsGenerator;

/// <summary>
/// Turns categories and term names into C# names: every character that is not a letter, digit or underscore
/// becomes an underscore, and a term name that starts with a digit gets an underscore in front.
/// </summary>
public static class TermNaming
{
    public static string GroupName(string category) => Sanitise(category);

    public static string AccessorName(string termName)
    {
        string name = Sanitise(termName);
        return char.IsDigit(name[0]) ? "_" + name : name;
    }

    private static string Sanitise(string text)
    {
        if (text.Length == 0)
        {
            throw new FormatException("a category or term name is empty");
        }

        var name = new StringBuilder(text.Length);
        foreach (char c in text)
        {
            name.Append(char.IsLetterOrDigit(c) || c == '_' ? c : '_');
        }

        return name.ToString();
    }
}
