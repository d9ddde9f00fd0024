namespace Thornvale.Game;

/// <summary>A button that is just a picture.</summary>
public class IconButton : Button
{
    public IconButton(string picture, float side = 40) => Add(new Image(picture, side));
}
