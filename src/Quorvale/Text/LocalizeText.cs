namespace Quorvale.Text;

/// <summary>Gives its object's label the text of a key, in the font of the player's language.</summary>
public sealed class LocalizeText(string localKey, FontStyle fontStyle) : Component
{
    public void LocalizeTextComponent()
    {
        if (Node.Get<Label>() is { } label)
        {
            label.Font = FontLoader.Current(fontStyle);
        }
        else
        {
            Log.Error("Text Component Not Exist!! " + Node.Name);
        }
    }

    // Looked up at creation, so that whoever builds the label can measure it, or replace its text, straight away.
    protected override void Awake()
    {
        if (LanguageManager.GetText(localKey) is { Length: > 0 } text)
        {
            Node.Get<Label>()?.Text = text;
        }

        LocalizeTextComponent();
    }
}
