/*
 * Supplies the console's small immediate-mode rows. Register builds them with their captions and
 * callbacks, and DrawCheatWindow draws them in list order on each pass. Draw both lays out a
 * control and, when that control reports a press, runs the callback within the same call. An
 * exception from a callback therefore ends in DrawCheatWindow's catch, and the rows after it are
 * skipped for that pass.
 */
namespace Hexpop.Game.DeveloperConsole;

// The row kinds the console is built from.
public partial class DifferenceCheater
{
    public const float RowHeight = 60f;

    public class LineHackerEntity : ICheaterEntity
    {
        public string Title;

        public LineHackerEntity(string? title) => Title = title ?? "";

        public void Draw(ImGuiContext gui)
        {
            gui.BeginVertical();
            gui.Space(10f);
            gui.Label(Title);
            gui.Space(10f);
            gui.EndVertical();
        }
    }

    public class EnumTitleEntity : ICheaterEntity
    {
        /// <summary>
        /// Toolbar positions double as WindowType values and entityDic keys, which holds while the
        /// enum runs 0, 1 without gaps.
        /// </summary>
        private static readonly string[] Names = Enum.GetNames<WindowType>();
        private readonly Func<int, int> _onSelectChange;
        public int SelectIndex;

        public EnumTitleEntity(Func<int, int> onSelectChange, int deafult)
        {
            _onSelectChange = onSelectChange;
            // Runs the callback during construction, so the owner's selected tab is set before the
            // first draw.
            SelectIndex = _onSelectChange(deafult);
        }

        public void Draw(ImGuiContext gui)
        {
            var selected = gui.Toolbar(SelectIndex, Names, RowHeight);
            // Pressing tab 1 while 0 is selected sets selcetPanel before DrawCheatWindow looks up
            // the tab's rows, so the new tab already shows in this pass.
            if (selected != SelectIndex) _onSelectChange(selected);
            SelectIndex = selected;
        }
    }

    public class SpcaeEntity : ICheaterEntity
    {
        private readonly float _space;

        public SpcaeEntity(float space) => _space = space;

        public void Draw(ImGuiContext gui) => gui.Space(_space);
    }

    public class SetStateEntity : ICheaterEntity
    {
        private readonly Action<bool> _onclick;
        private readonly string _info;

        public SetStateEntity(Action<bool> onclick, string info)
        {
            _onclick = onclick;
            _info = info;
        }

        public void Draw(ImGuiContext gui)
        {
            gui.BeginHorizontal();
            if (gui.Button("Open" + _info, RowHeight)) _onclick(true);
            if (gui.Button("Close" + _info, RowHeight)) _onclick(false);
            gui.EndHorizontal();
        }
    }

    public class NormalFuncEntity : ICheaterEntity
    {
        private readonly Action _onclick;
        private readonly string _info;

        public NormalFuncEntity(Action onclick, string info)
        {
            _onclick = onclick;
            _info = info;
        }

        public void Draw(ImGuiContext gui)
        {
            if (gui.Button(_info, RowHeight)) _onclick();
        }
    }
}
