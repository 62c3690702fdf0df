namespace Vorlax.Engine.Graphics { internal static class Area; }
namespace Vorlax.Engine.Particles { internal static class Area; }
namespace Vorlax.Engine.Tweens { internal static class Area; }
namespace Vorlax.Engine.Ui { internal static class Area; }
