/*
 * Assembles a piece's node tree and wires its parts into the Obj on the root.
 */
namespace Pelorin.Game;

static class PieceView
{
    public static Node Build()
    {
        var piece = new Node("Piece");
        // Picture, figure and light hang from Body, so they move with it.
        var body = piece.Child("Body");
        piece.Add(new Obj
        {
            imgTr = body,
            img = body.Add(new SpriteView()),
            otherObj = body.Child("Figure"),
            lightObj = body.Child("Light").Add(new SpriteView { Blend = Blend.Glow }),
            animManager = piece.Add(new ObjAnimManager()),
        });
        return piece;
    }
}
