namespace Thornvale.Game;

/// <summary>A large button: a picture with a caption and a line of explanation under it.</summary>
public sealed class ChoiceCard : Button
{
    private readonly Label textNote = new("", Theme.Quiet);

    public ChoiceCard(Node art, string caption, string note = "")
    {
        this.On(Theme.Card with { Lip = 5 }).Padded(8, 14);
        Add(new Column(gap: 4) { art, new Label(caption, Theme.Outlined with { Size = 19 }), textNote });
        SetNote(note);
    }

    public void SetNote(string note) => textNote.Text = note;
}
