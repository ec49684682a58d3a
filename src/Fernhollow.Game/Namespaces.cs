// PENDING(namespaces): delete this file once each of these holds a type.
namespace Fernhollow.Platform { }
namespace Kavrin { }
namespace Marrowby.Core { }
namespace Marrowby.Game.Common { }
namespace Torvane.Game { }
