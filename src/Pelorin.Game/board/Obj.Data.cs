namespace Pelorin.Game;

public sealed partial class Obj
{
    /// <summary>A piece's state. It stays readable after the piece is destroyed.</summary>
    public sealed class Data
    {
        /// <summary>The highest <see cref="type"/> that is a colour.</summary>
        public const int LastColourType = 5;

        public const int ColourBombType = 6;

        /// <summary>The <see cref="type"/> of a special piece that no match made, and so has no colour.</summary>
        public const int GrantedSpecialType = 100;

        ObjState state;

        public string key = "";

        /// <summary>The colour of a plain piece, and for every element the number of its picture.</summary>
        public int type;

        /// <summary>The goal that the piece counts for.</summary>
        public string clearkey = "";

        /// <summary>The piece's cell. It changes at once; the picture follows.</summary>
        public Cell pos;

        public SkillType skillType;

        /// <summary>A special piece's own id, which its hits carry.</summary>
        public string skillid = "";

        /// <summary>The removal wave that marked the piece.</summary>
        public string removeStr = "";

        /// <summary>The piece is a frog.</summary>
        public bool qw;

        /// <summary>The frog is due to climb.</summary>
        public bool qwTiao;

        /// <summary>The piece is a plane that a colour bomb made.</summary>
        public bool CXSKILL;

        /// <summary>The piece waits in the colour-bomb queue.</summary>
        public bool isAddQueueC;

        /// <summary>The piece is not on the board yet, and neither falls nor matches.</summary>
        public bool buildNotDrop = true;

        /// <summary>The piece is sliding into a new special piece.</summary>
        public bool changeSkillMove;

        /// <summary>The piece is passing through a portal.</summary>
        public bool portalDropIng;

        /// <summary>
        /// The exits that the piece has come out of since it was last swapped, so that it cannot loop.
        /// </summary>
        public readonly List<Cell> portalEnds = [];

        public int defOrderLayer = SortingOrder.Released;
        public int guideOrderLayer = SortingOrder.Released;

        /// <summary>When the cover over a turtle egg was last hit, in steady milliseconds.</summary>
        public double jdremovetime;

        /// <summary>The piece can fall.</summary>
        public bool drop = true;

        /// <summary>The piece can slide diagonally.</summary>
        public bool drop2 = true;

        /// <summary>The piece can be swapped.</summary>
        public bool b_Change;

        /// <summary>A match beside the piece hits it.</summary>
        public bool b_ByGroundRemove;

        /// <summary>Special pieces hit it.</summary>
        public bool b_RemoveBySkill;

        /// <summary>A removal takes the piece off the board.</summary>
        public bool can_Des = true;

        /// <summary>A claimed piece ignores the request to rest, so a move that ends late cannot release it.</summary>
        public ObjState objState
        {
            get => state;
            set
            {
                if (value != ObjState.None || state != ObjState.WaitRemove) state = value;
            }
        }

        public bool IsSpecial => skillType != SkillType.None;

        /// <summary>The piece has a colour, as plain pieces and the special pieces made by a match do.</summary>
        public bool HasColour => type <= LastColourType;

        /// <summary>Puts the piece to rest even when it is claimed.</summary>
        public void Release() => state = ObjState.None;

        internal void LoadFlags(PieceKind kind)
        {
            clearkey = kind.GoalKey;
            drop = kind.Falls;
            drop2 = kind.Slides;
            b_Change = kind.Swaps;
            b_ByGroundRemove = kind.HitByMatchBeside;
            b_RemoveBySkill = kind.HitBySpecials;
            can_Des = kind.Destructible;
        }
    }
}
