namespace Kavrin;

/// <summary>Marks a component that an <see cref="AbstractModuleMgr"/> registers under its class name.</summary>
public interface IModule;

/// <summary>A module that is a plain object.</summary>
public class AbstractModule : AbstractCom, IModule;

/// <summary>A module that is a scene component.</summary>
public class AbstractMonoModule : AbstractMonoCom, IModule;
