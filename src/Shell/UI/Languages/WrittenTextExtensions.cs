using Tessmar.Host.Widgets;

namespace TessmarV2.MR3.UI;

public static class WrittenTextExtensions
{
    /// <summary>Has the text written by the function, now and after every change of language.</summary>
    public static Text Written(this Text text, Func<string> write)
    {
        text.SceneObject.Add(new WrittenText(write));
        return text;
    }

    /// <summary>Writes a written text again, after what it is made from has changed.</summary>
    public static void Rewrite(this Text text) => text.GetComponent<WrittenText>()?.Rewrite();
}
