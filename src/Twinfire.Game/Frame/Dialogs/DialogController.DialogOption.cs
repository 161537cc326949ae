namespace Twinfire.Game.Frame;

public partial class DialogController
{
    public sealed class DialogOption
    {
        public bool playShowSound = true;
        public bool playCloseSound = true;
        public float ShowingSpeed = 1;
        public float ClosingSpeed = 1;
        public AnimationType animationType = AnimationType.TopToCenter;
        public ActionAfterClose actionAfterClose = ActionAfterClose.InActive;
        public float delayTimeToShow;

        /// <summary>Completes the names of the states "ShowDialog" and "CloseDialog".</summary>
        public enum AnimationType
        {
            TopToCenter,
            Scale,
        }

        public enum ActionAfterClose
        {
            Destroy,

            /// <summary>Hides "Main". The dialog stays present, and the next showing uses it again.</summary>
            InActive,

            None,
        }
    }
}
